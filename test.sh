#!/usr/bin/env bash
# Installs what is missing, builds, runs every test, and plays the game without and with a real window.
set -euo pipefail
cd "$(dirname "$0")"

step() { printf '\n== %s\n' "$*"; }

# Prints only the closing line of a run that succeeds.
playtest() {
  step "playtest $*"
  ./playtest.sh "$@" | { grep -v '^scene ' || true; }
}

if [[ $(uname) == Linux ]]; then
  if command -v apt-get >/dev/null; then
    missing=()
    for package in xvfb xauth xdotool openbox libgl1 libgl1-mesa-dri libglx-mesa0 \
      libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1; do
      [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
    done
    if ((${#missing[@]})); then
      step "Installing ${missing[*]}"
      admin=$([[ $EUID == 0 ]] || echo sudo)
      $admin apt-get update -qq
      $admin env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
    fi
  fi
  # The Mac bundles' property lists are read by Python's own reader.
  if ! command -v python3 >/dev/null && command -v apt-get >/dev/null; then
    $([[ $EUID == 0 ]] || echo sudo) env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends python3 >/dev/null
  fi
  # The playtest tool then starts a virtual screen, and no window opens on anybody's desktop.
  unset DISPLAY WAYLAND_DISPLAY
fi

step "Building"
dotnet build -c Release -v quiet --nologo

step "Tests"
dotnet test -c Release --no-build --nologo
if [[ $(uname) == Linux ]]; then
  step "Tests in a real window"
  tests/window-tests.sh --no-build --nologo
fi
step "The Mac bundles"
tests/mac-bundle-tests.sh --no-build --nologo

data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

playtest play all
playtest play all --no-ads
playtest play env1
# A child who wanders off before every gesture; four seconds once kept step with the fuel nozzle's hint.
playtest play env1 --dawdle 4
playtest play phase1 --set levelsSequence=1
playtest play phase1 --set levelsSequence=2
playtest play phase2 --set lockPhase_1=1 --data "$data/twice"
playtest play phase2 --data "$data/twice"

mkdir "$data/counters"
echo '{"AdsSettings": {"isEnableInGameAds": 1, "isEnableIdleAds": 1, "IdleAdsTimerThreshold": 5}}' >"$data/counters/remote-config.json"
playtest play phase1 --data "$data/counters"
playtest play phase2 --data "$data/counters"

playtest monkey --seeds 4
playtest play menus --window
playtest play env1 --window

step "All passed"
