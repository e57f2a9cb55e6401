#!/usr/bin/env bash
# Serves the example on loopback from FOLDER/site, and makes FOLDER/data a data folder that points at it.
set -euo pipefail
example=$(cd "$(dirname "$0")" && pwd)
folder=${1:?Usage: serve.sh FOLDER}
mkdir -p "$folder/site" "$folder/data"
cp "$example/services.json" "$folder/data"
cp "$example"/{configuration.json,products.json,packs.xml} "$folder/site"
cd "$folder/site"

ffmpeg -nostdin -v error -y -f lavfi -i testsrc2=s=1280x720:d=5 -f lavfi -i sine=330:d=5 -c:v mpeg4 -q:v 5 ferry.mp4
ffmpeg -nostdin -v error -y -f lavfi -i rgbtestsrc=s=1200x400 -frames:v 1 1_1_Bars.png
ffmpeg -nostdin -v error -y -i 1_1_Bars.png -s 240x80 small_1.png
python3 -m zipfile -c test-card.zip 1_1_Bars.png small_1.png

exec python3 -m http.server --bind 127.0.0.1 8642
