#!/usr/bin/env bash
# Publishes the Mac bundle for both processors, the way README.md says, and runs the tests that check them.
# Arguments go to `dotnet test`, e.g. --no-build.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
bundles=$(mktemp -d)
trap 'rm -rf "$bundles"' EXIT
for runtime in osx-arm64 osx-x64; do
  dotnet publish "$root/src/Desktop" -c Release -r "$runtime" --self-contained -o "$bundles/$runtime" -v quiet --nologo >/dev/null
done
ORVANE_MAC_BUNDLES=$bundles dotnet test "$root/tests" -c Release --filter MacBundleTests "$@" -- RunConfiguration.TreatNoTestsAsError=true
