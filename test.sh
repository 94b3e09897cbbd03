#!/usr/bin/env bash
# Checks the formatting and the content, and runs all tests. Arguments go to dotnet test: ./test.sh --filter Camera
# ./test.sh --quick leaves out the slow tests (the real window, whole bot games) and the 20-minute game, for a check
# in one and a half to two and a half minutes while working; CI runs everything.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$ROOT"

quick=false
if [[ ${1:-} == --quick ]]; then
  quick=true
  shift
fi

need_packages "${GAME_PACKAGES[@]}" "${VIRTUAL_DISPLAY_PACKAGES[@]}" xdotool
dotnet tool restore >/dev/null
build tests

status=0
dotnet csharpier check . || status=1
./workshop.sh check || status=1
$quick || ./workshop.sh play --minutes 20 --videos || status=1

filter=()
$quick && filter=(--filter "Speed!=Slow")
results=artifacts/test-results
rm -rf "$results"
dotnet test tests -c Release --no-build --results-directory "$results" --logger "trx;LogFileName=all.trx" "${filter[@]}" "$@" || status=1

count() { grep -o '<Counters [^>]*' "$results/all.trx" | sed -E "s/.* $1=\"([0-9]+)\".*/\1/"; }
echo "$(count passed) passed, $(count failed) failed"
exit $status
