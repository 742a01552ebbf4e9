#!/usr/bin/env bash
# Makes the archives that players unpack and run, in dist/:
#   mafia-VERSION-linux-x64.tar.gz   (mafia, libraylib.so, assets/)
#   mafia-VERSION-win-x64.zip        (mafia.exe, raylib.dll, assets/)
# Usage: build/publish.sh [RID ...]   (default: linux-x64 win-x64). Needs the .NET 10 SDK, zip
# and tar; NuGet must be reachable the first time (runtime packs and the ReadyToRun compiler).
set -eu
cd "$(dirname "$0")/.."
. build/ship-options.sh

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64)
mkdir -p dist
for rid in "${rids[@]}"; do
  name="mafia-$version-$rid"
  stage="dist/stage/$name"
  rm -rf "$stage"
  dotnet publish src/Mafia.Desktop -r "$rid" "${ship_options[@]}" -o "$stage" >"dist/$name.log" 2>&1 \
    || { tail -30 "dist/$name.log" >&2; echo "publish for $rid failed (dist/$name.log)" >&2; exit 1; }
  case "$rid" in
    win-*) archive="dist/$name.zip"; rm -f "$archive"; (cd dist/stage && zip -qr "../$name.zip" "$name") ;;
    *) archive="dist/$name.tar.gz"; tar -C dist/stage -czf "$archive" "$name" ;;
  esac
  echo "$archive"
done
