#!/usr/bin/env bash
# Builds the game precompiled for this machine (ReadyToRun, so it starts without waiting for the
# JIT) and starts it in a window. Extra arguments go to the game (try --help).
set -euo pipefail
cd "$(dirname "$0")/.."
out=src/Arena.Desktop/bin/Release/ready-to-run
dotnet publish src/Arena.Desktop -c Release -p:PublishProfile=Ship --use-current-runtime -o "$out" --nologo -v quiet >&2
exec "$out/ozzarn-arena" "$@"
