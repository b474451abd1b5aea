#!/usr/bin/env bash
# Runs the game: sets up what it needs, builds it, and opens the window (under Xvfb when there
# is no display). Any options are passed on, e.g. ./run.sh --scene gallery
set -euo pipefail
# The game runs in the caller's folder, so relative --data-dir and --screenshot paths mean what they say.
root="$(cd "$(dirname "$0")" && pwd)"
"$root/scripts/setup.sh"
dotnet build "$root/src/Blockfire/Blockfire.csproj" -c Release --nologo -v quiet
game=(dotnet "$root/src/Blockfire/bin/Release/net10.0/Blockfire.dll" "$@")
# raylib opens its window through X11 only, so a Wayland desktop without an X server gets Xvfb too.
if [ -z "${DISPLAY:-}" ] && [[ " $* " != *" --headless "* ]] && [[ " $* " != *" --bench "* ]]; then
  exec xvfb-run -a -s "-screen 0 1280x720x24" "${game[@]}"
fi
exec "${game[@]}"
