#!/usr/bin/env bash
# Builds the game and the bare yardstick the same way as a shipped build (build/ship-options.sh:
# self-contained, single file, ReadyToRun) and measures both under a virtual display.
set -eu
cd "$(dirname "$0")/.."
. build/ship-options.sh
publish() { dotnet publish "$1" -r linux-x64 "${ship_options[@]}" -o "$2" >/dev/null; }
publish src/Mafia.Desktop bench/out/game
publish bench/bare bench/out/bare
xvfb-run -a -s "-screen 0 1280x1024x24" python3 bench/measure.py bench/out/game/mafia bench/out/bare/bare
dotnet run -c Release --project bench/games
dotnet run -c Release --project bench/replay
