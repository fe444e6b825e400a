#!/usr/bin/env bash
# Runs every test. Arguments go to dotnet test, as in ./test.sh --filter Maze
set -euo pipefail
cd "$(dirname "$0")"
. tools/needs.sh

need_toolchain
exec dotnet test tests/Sprindle.Tests "$@"
