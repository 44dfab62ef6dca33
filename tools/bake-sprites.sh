#!/usr/bin/env bash
# Draws every sprite and writes it as PNG to look at: each sheet as the game holds it, enlarged
# previews (a row per animation, a lineup of every actor), the HUD and window pieces, and the
# floor and wall tiles repeated 3 by 3.
# Usage: tools/bake-sprites.sh [folder]    (default: the temp folder's ozzarn-sprites)
set -euo pipefail
cd "$(dirname "$0")/.."
out="$(realpath -m "${1:-${TMPDIR:-/tmp}/ozzarn-sprites}")"
OZZARN_SPRITES_OUT="$out" dotnet test tests/Arena.EndToEnd.Tests --nologo \
  --filter "FullyQualifiedName~Arena.EndToEnd.Tests.Content.SpriteBakeTests"
echo "sprites written to $out"
