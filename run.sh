#!/usr/bin/env bash
# Builds and starts the game. ./run.sh --help lists its options.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${GAME_PACKAGES[@]}"
build src/Desktop
exec dotnet "$ROOT/artifacts/bin/Desktop/release/IdleTidemoor.dll" "$@"
