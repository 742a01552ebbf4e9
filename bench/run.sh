#!/usr/bin/env bash
# Builds the game and the bare yardstick the same way (Release, ReadyToRun) and measures both
# under a virtual display.
set -eu
cd "$(dirname "$0")/.."
publish() { dotnet publish -c Release -r linux-x64 --self-contained false -p:PublishReadyToRun=true "$1" -o "$2" >/dev/null; }
publish src/Mafia.Desktop bench/out/game
publish bench/bare bench/out/bare
xvfb-run -a -s "-screen 0 1280x1024x24" python3 bench/measure.py bench/out/game/mafia.dll bench/out/bare/bare.dll
dotnet run -c Release --project bench/games
