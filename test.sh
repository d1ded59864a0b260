#!/usr/bin/env bash
# Installs what is missing, builds, runs every test, and plays the game without and with a real window.
set -euo pipefail
cd "$(dirname "$0")"

step() { printf '\n== %s\n' "$*"; }

if [[ $(uname) == Linux ]]; then
  if command -v apt-get >/dev/null; then
    missing=()
    for package in xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1; do
      [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
    done
    if ((${#missing[@]})); then
      step "Installing ${missing[*]}"
      admin=$([[ $EUID == 0 ]] || echo sudo)
      $admin apt-get update -qq
      $admin env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
    fi
  fi
  # Always a virtual screen, so that the clicks below land on nobody's desktop.
  exec {screen}< <(exec Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp 2>/dev/null </dev/null)
  server=$!
  trap 'kill $server' EXIT
  read -r number <&"$screen"
  export DISPLAY=:$number
  unset WAYLAND_DISPLAY
fi

step "Building"
dotnet build -c Release -v quiet --nologo

step "Tests"
dotnet test -c Release --no-build --nologo
