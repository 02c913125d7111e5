#!/usr/bin/env bash
# Takes the README's pictures again. For every screen of the game, see `./playtest photos --help`.
set -eo pipefail
cd "$(dirname "$0")/.."

./playtest photos docs/pictures posters --jpeg
for picture in docs/pictures/posters-*.jpg; do
    mv "$picture" "${picture/posters-/}"
done
