#!/usr/bin/env bash
# Builds and runs the authoring tools and whole-game checks. ./workshop.sh --help lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

workshop=(dotnet "$ROOT/artifacts/bin/Workshop/release/Tidemoor.Workshop.dll")
if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  need_packages "${GAME_PACKAGES[@]}" "${VIRTUAL_DISPLAY_PACKAGES[@]}"
  workshop=(xvfb-run -a -s "-screen 0 1280x1100x24" "${workshop[@]}")
else
  need_packages "${GAME_PACKAGES[@]}"
fi
build tools/Workshop
exec "${workshop[@]}" "$@"
