#!/usr/bin/env bash
# Starts the program in a real window (under Xvfb when there is no display), lets it draw 120
# frames, saves the last one as PNG and fails unless that file exists and is not one flat colour.
# Expects a Release build (tools/test.sh makes one).
set -euo pipefail
cd "$(dirname "$0")/.."
shot=${1:-/tmp/ozzarn-smoke.png}
rm -f "$shot"
program=(dotnet run --project src/Arena.Desktop -c Release --no-build --)

if [ -n "${DISPLAY:-}" ]; then
  "${program[@]}" --screenshot "$shot" --frames 120
elif command -v xvfb-run >/dev/null 2>&1; then
  xvfb-run -a -s "-screen 0 1280x720x24" "${program[@]}" --screenshot "$shot" --frames 120
else
  echo "smoke run: no display and no xvfb-run (tools/test.sh installs it when run as root)" >&2
  exit 1
fi

"${program[@]}" --check-screenshot "$shot"
