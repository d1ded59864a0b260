#!/usr/bin/env bash
# Runs the tests that need a real window, on a virtual screen of their own: instant clicks from xdotool at two window
# sizes, minimising, the renderer, and the sound device. Needs xvfb-run, openbox and xdotool. Arguments go to `dotnet test`, e.g. --no-build.
set -euo pipefail

if [ "${ORVANE_WINDOW_TESTS:-}" != 1 ]; then
  exec env -u WAYLAND_DISPLAY ORVANE_WINDOW_TESTS=1 xvfb-run -a -s "-screen 0 1600x1200x24" "$0" "$@"
fi

# With its own mouse bindings the window manager intercepts each press, and drops some of a burst.
config=$(mktemp)
echo '<openbox_config xmlns="http://openbox.org/3.4/rc"><mouse/></openbox_config>' >"$config"
openbox --config-file "$config" >/dev/null 2>&1 &
trap "rm -f '$config'; kill $! 2>/dev/null || true" EXIT
# A sound device that plays to nowhere, for the test of spoken lines.
export ALSOFT_DRIVERS=null
# The playtest tool keeps its window until the process ends, so the test that uses it gets a process of its own.
for tests in "WindowTests|ASpokenLinesFirstPlay" TheWindowChangesNothing; do
  dotnet test "$(dirname "$0")" -c Release --filter "$tests" "$@" -- RunConfiguration.TreatNoTestsAsError=true
done
