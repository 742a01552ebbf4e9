#!/bin/sh
# Builds the program and plays docs/screenshots.txt twice, in a 540 x 960 portrait window and a
# 1280 x 720 landscape one, writing the README's screenshots into docs/portrait/ and
# docs/landscape/ (menu.png, card, players, roles, pass, reveal, phase, leave, timer, night, info,
# result, dawn, vote, verdict, win, results, history). The screenshot of names (docs/names.png) is
# made by the driver script docs/names.txt, which shows a refused letter. Without a display it runs
# under a virtual one (xvfb-run).
# Build output goes to $ARTIFACTS (default: a folder in /tmp).
set -eu
cd "$(dirname "$0")/.."
artifacts="${ARTIFACTS:-${TMPDIR:-/tmp}/mafia-screenshots}"
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT

dotnet build src/Mafia.Desktop --artifacts-path "$artifacts" --nologo -v quiet
play() {
    script="$1" shape="$2" size="$3"
    mkdir -p "docs/$shape"
    rm -rf "$data/settings" && mkdir "$data/settings"
    sed "s#^shot docs/#shot docs/$shape/#" "$script" > "$data/script.txt"
    set -- dotnet "$artifacts/bin/Mafia.Desktop/debug/mafia.dll" \
        --script "$data/script.txt" --data-dir "$data/settings" --seed 6 --size "$size"
    if [ -z "${DISPLAY:-}" ]; then
        set -- xvfb-run -a -s "-screen 0 1920x1200x24" "$@"
    fi
    if ! "$@" > "$data/replies.txt" 2> "$data/errors.txt"; then
        grep -v '^{"ok":true}$' "$data/replies.txt" >&2 || true
        echo "make-screenshots: the script did not play through in $shape" >&2
        exit 1
    fi
}
play docs/screenshots.txt portrait 540x960
play docs/screenshots.txt landscape 1280x720
echo "wrote the README's screenshots in docs/portrait/ and docs/landscape/"
