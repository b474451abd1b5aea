#!/usr/bin/env bash
# Runs the game: sets up what it needs, builds it, and opens the window (under Xvfb when there
# is no display). Any options are passed on, e.g. ./run.sh --scene gallery
set -euo pipefail
cd "$(dirname "$0")"
scripts/setup.sh
dotnet build src/Blockfire/Blockfire.csproj -c Release --nologo -v quiet
game=(dotnet src/Blockfire/bin/Release/net10.0/Blockfire.dll "$@")
if [ -z "${DISPLAY:-}" ] && [ -z "${WAYLAND_DISPLAY:-}" ] && [[ " $* " != *" --headless "* ]] && [[ " $* " != *" --bench "* ]]; then
  exec xvfb-run -a -s "-screen 0 1280x720x24" "${game[@]}"
fi
exec "${game[@]}"
