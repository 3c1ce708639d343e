#!/usr/bin/env bash
# Retakes every screenshot under docs/screenshots by playing the session scripts of docs/scripts
# in the window under Xvfb, each on a fresh data folder. Run from anywhere: tools/screenshots/run.sh
set -euo pipefail
cd "$(dirname "$0")/../.."
dotnet build src/Delvara.Desktop -v q --nologo >/dev/null
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
game() { dotnet run --no-build --project src/Delvara.Desktop -- "$@"; }
window() { xvfb-run -a -s "-screen 0 1280x2000x24" dotnet run --no-build --project src/Delvara.Desktop -- "$@"; }

window --data-dir "$work/new" --script docs/scripts/new-game.txt
window --data-dir "$work/managed" --prepare managed-5 --script docs/scripts/managed-mine.txt
window --data-dir "$work/deep" --prepare deep --script docs/scripts/deep-mine.txt
window --data-dir "$work/sand" --prepare sand --screenshot docs/screenshots/sand-mine.png --frames 240
window --data-dir "$work/sakura" --prepare sakura --screenshot docs/screenshots/sakura-mine.png --frames 240
game --data-dir "$work/managers" --headless --script docs/scripts/managers-prepare.txt
window --data-dir "$work/managers" --script docs/scripts/managers.txt
window --data-dir "$work/barrier" --prepare barrier --script docs/scripts/barrier.txt
echo "screenshots retaken in docs/screenshots"
