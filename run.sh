#!/usr/bin/env bash
# Builds and starts the game. ./run.sh --help lists its options.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${GAME_PACKAGES[@]}"
game=$ROOT/artifacts/game
if [[ ! -e $game/built || -n $(find "$ROOT"/{src,assets,Directory.*} -newer "$game/built" -print -quit) ]]; then
  echo "Building the game..." >&2
  # Publishing compiles ahead of time, with a compiler that is not to be had for every system.
  dotnet publish "$ROOT/src/Desktop" -o "$game" -nodeReuse:false &>/dev/null ||
    quietly dotnet publish "$ROOT/src/Desktop" -o "$game" -nodeReuse:false -p:PublishReadyToRun=false
  touch "$game/built"
fi
exec dotnet "$game/IdleTidemoor.dll" "$@"
