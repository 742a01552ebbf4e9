#!/bin/sh
# Builds the program and plays docs/screenshots.txt in a 540 x 960 window, writing the README's
# screenshots (docs/menu.png, players, roles, pass, reveal, phase, timer, night, result, dawn,
# vote, verdict, win, results). Without a display it
# runs under a virtual one (xvfb-run). Build output goes to $ARTIFACTS (default: a folder in /tmp).
set -eu
cd "$(dirname "$0")/.."
artifacts="${ARTIFACTS:-${TMPDIR:-/tmp}/mafia-screenshots}"
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT

dotnet build src/Mafia.Desktop --artifacts-path "$artifacts" --nologo -v quiet
set -- dotnet "$artifacts/bin/Mafia.Desktop/debug/mafia.dll" \
    --script docs/screenshots.txt --data-dir "$data" --seed 6 --size 540x960
if [ -z "${DISPLAY:-}" ]; then
    set -- xvfb-run -a -s "-screen 0 1280x1024x24" "$@"
fi
if ! "$@" > "$data/replies.txt" 2> "$data/errors.txt"; then
    grep -v '^{"ok":true}$' "$data/replies.txt" >&2 || true
    echo "make-screenshots: the script did not play through" >&2
    exit 1
fi
echo "wrote the README's screenshots in docs/"
