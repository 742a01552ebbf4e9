#!/bin/sh
# Builds the program and plays docs/screenshots.txt (a game of eight, from the menu to the history)
# and then docs/moments.txt (a held card's back, the timer's end, a turn of one choice) at six window
# sizes: 360 x 640, 540 x 960 and 1080 x 1920 upright, 900 x 700, 1280 x 720 and 1920 x 1080 wide.
# The README's screenshots are the 540 x 960 ones, in docs/portrait/, and the 1280 x 720 ones, in
# docs/landscape/ (menu.png, card, players, roles, pass, reveal, phase, leave, timer, night, idle,
# info, result, dawn, vote, verdict, win, results, history, back, timeup, stay); every size goes
# to $SHOTS/WxH/ (default: a folder of the build output). The screenshot of names
# (docs/names.png) is made by the driver script docs/names.txt, which shows a refused letter.
# Without a display it runs under a virtual one (xvfb-run).
# Build output goes to $ARTIFACTS (default: a folder in /tmp).
set -eu
cd "$(dirname "$0")/.."
artifacts="${ARTIFACTS:-${TMPDIR:-/tmp}/mafia-screenshots}"
shots="${SHOTS:-$artifacts/shots}"
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT

dotnet build src/Mafia.Desktop --artifacts-path "$artifacts" --nologo -v quiet
play() {
    script="$1" folder="$2" size="$3"
    mkdir -p "$folder"
    rm -rf "$data/settings" && mkdir "$data/settings"
    sed "s#^shot docs/#shot $folder/#" "$script" > "$data/script.txt"
    set -- dotnet "$artifacts/bin/Mafia.Desktop/debug/mafia.dll" \
        --script "$data/script.txt" --data-dir "$data/settings" --seed 6 --size "$size"
    if [ -z "${DISPLAY:-}" ]; then
        set -- xvfb-run -a -s "-screen 0 1920x1920x24" "$@"
    fi
    if ! "$@" > "$data/replies.txt" 2> "$data/errors.txt"; then
        grep -v '^{"ok":true}$' "$data/replies.txt" >&2 || true
        echo "make-screenshots: $script did not play through at $size" >&2
        exit 1
    fi
}
for size in 360x640 540x960 1080x1920 900x700 1280x720 1920x1080; do
    case "$size" in
        540x960) folder=docs/portrait ;;
        1280x720) folder=docs/landscape ;;
        *) folder="$shots/$size" ;;
    esac
    play docs/screenshots.txt "$folder" "$size"
    play docs/moments.txt "$folder" "$size"
    if [ "$folder" != "$shots/$size" ]; then
        mkdir -p "$shots/$size" && cp "$folder"/*.png "$shots/$size/"
    fi
done
echo "wrote the README's screenshots in docs/portrait/ and docs/landscape/, and every size in $shots/"
