#!/usr/bin/env bash
# Builds the playtest tool if needed, gives it a virtual screen if it will draw and has none, and runs it.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
tool=$root/artifacts/bin/Playtest/release/Orvane.Playtest.dll
stamp=$root/artifacts/playtest.stamp

changed() {
  find "$root"/{src,tools,assets,Directory.Build.props,Directory.Packages.props} -newer "$stamp" -print -quit | grep -q .
}
if [ ! -f "$tool" ] || [ ! -f "$stamp" ] || changed; then
  mkdir -p "$root/artifacts"
  touch "$stamp.$$"
  if ! output=$(dotnet build "$root/tools/Playtest" -c Release -v quiet --nologo 2>&1 </dev/null); then
    rm -f "$stamp.$$"
    echo "$output" | awk '!seen[$0]++' >&2
    exit 1
  fi
  mv "$stamp.$$" "$stamp"
fi

draws=' (script|bench|--window|--sound|--record|--shots) '
if [[ " $* " =~ $draws && $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]] && command -v Xvfb >/dev/null; then
  exec {screen}< <(exec Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset 2>/dev/null </dev/null)
  server=$!
  trap 'kill $server' EXIT
  read -r number <&"$screen"
  export DISPLAY=:$number
fi
# The benchmark pays for mixing its sound, but nobody has to hear it.
[[ ${1:-} == bench ]] && export ALSOFT_DRIVERS=null
# With no screen of its own to stop afterwards, the tool takes the shell's place, so that a signal to end reaches it.
[[ -n ${server:-} ]] || exec dotnet "$tool" "$@"
dotnet "$tool" "$@"
