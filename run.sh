#!/usr/bin/env bash
# Builds Sprindle for release and starts it. ./run.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/needs.sh"

need_toolchain
need_window_libraries
[ -d "$root/artifacts/release/app" ] || echo "Building Sprindle; the first time takes a few minutes." >&2
publish "$root/src/Sprindle.Desktop" "$root/artifacts/release/app"
# One C heap for all threads, which glibc reads only as the process starts (NativeHeap.FromTheStart holds the same).
MALLOC_ARENA_MAX=1 exec dotnet "$root/artifacts/release/app/Sprindle.Desktop.dll" "$@"
