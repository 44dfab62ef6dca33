#!/usr/bin/env bash
# Runs every test of the solution. Window tests need a display: on a machine without one this
# installs Xvfb (Debian) and runs the tests under it; without it they skip with a message.
set -euo pipefail
cd "$(dirname "$0")/.."

ensure_xvfb() {
  if command -v xvfb-run >/dev/null 2>&1; then
    return 0
  fi
  if [ "$(id -u)" = "0" ] && command -v apt-get >/dev/null 2>&1; then
    echo "Installing Xvfb and Mesa for the window tests..."
    apt-get update -qq >/dev/null
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq xvfb xauth libgl1 libgl1-mesa-dri x11-xserver-utils xdotool >/dev/null
  fi
  command -v xvfb-run >/dev/null 2>&1
}

run_tests() {
  dotnet test OzzarnArena.sln -c Release "$@"
}

dotnet build OzzarnArena.sln -c Release
log=$(mktemp)
status=0
if [ -z "${DISPLAY:-}" ] && ensure_xvfb; then
  # Each window test closes its window: a server that resets when its last client leaves would
  # refuse the next test's connection while it resets.
  xvfb-run -a -s "-screen 0 1280x720x24 -noreset" bash -c "$(declare -f run_tests); run_tests --no-build" 2>&1 | tee "$log" || status=$?
else
  run_tests --no-build 2>&1 | tee "$log" || status=$?
fi

# One plain closing line for whoever reads the log.
passed=$(grep -Eo 'Passed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
failed=$(grep -Eo 'Failed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
skipped=$(grep -Eo 'Skipped: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
rm -f "$log"
echo "tests: $passed passed, $failed failed, $skipped skipped"
exit "$status"
