#!/usr/bin/env bash
# Plays the real program a little under Xvfb: waits for the start window, clicks its play button
# with xdotool (press and release apart, as a finger would), lets the fight run and saves the last
# frame; fails unless the program exits cleanly and the PNG is not one flat colour.
# Expects a Release build and xvfb-run + xdotool (tools/test.sh installs them when run as root).
set -euo pipefail
cd "$(dirname "$0")/.."
shot=${1:-/tmp/ozzarn-play.png}
rm -f "$shot"
program=(dotnet run --project src/Arena.Desktop -c Release --no-build --)

if [ -z "${DISPLAY:-}" ]; then
  exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$shot"
fi

"${program[@]}" --screenshot "$shot" --frames 900 &
game=$!
sleep 6
# The play button sits in the middle of the start window at 1280×720.
xdotool mousemove 640 495 mousedown 1
sleep 0.05
xdotool mouseup 1
wait "$game"
"${program[@]}" --check-screenshot "$shot"
