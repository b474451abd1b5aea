#!/usr/bin/env bash
# Runs the game: sets up what it needs, builds it, and opens the window (under Xvfb when there
# is no display). Any options are passed on, e.g. ./run.sh --scene gallery
set -euo pipefail
# The game runs in the caller's folder, so relative --data-dir and --screenshot paths mean what they say.
root="$(cd "$(dirname "$0")" && pwd)"
"$root/scripts/setup.sh"
# The published game is precompiled (ReadyToRun), so it opens and changes scenes sooner than the plain build;
# publishing again with nothing changed takes no longer than a build that finds nothing to do.
out="$root/src/Blockfire/bin/Release/published"
dotnet publish "$root/src/Blockfire/Blockfire.csproj" -c Release --nologo -v quiet -o "$out"
game=(dotnet "$out/Blockfire.dll" "$@")
# raylib opens its window through X11 only, so a Wayland desktop without an X server gets Xvfb too.
if [ -z "${DISPLAY:-}" ] && [[ " $* " != *" --headless "* ]] && [[ " $* " != *" --bench "* ]]; then
  exec xvfb-run -a -s "-screen 0 1280x720x24" "${game[@]}"
fi
exec "${game[@]}"
