#!/usr/bin/env bash
# Tools for those who work on Sprindle. None of them ships in the app.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/needs.sh"

start() {
  quietly build "$root/tools/$1"
  exec dotnet "$root/artifacts/bin/$1/debug/$1.dll" "${@:2}"
}

need_toolchain
case "${1:-}" in
  play | backend) start Sprindle.Player "$@" ;;
  tour) start Sprindle.Player tour --into "$root/artifacts/tour" "${@:2}" ;;
  monkey)
    quietly build "$root/tools/Sprindle.Player" -c Release
    exec dotnet "$root/artifacts/bin/Sprindle.Player/release/Sprindle.Player.dll" "$@"
    ;;
  bench | kill)
    need_window_libraries
    publish "$root/tools/Sprindle.Player" "$root/artifacts/release/bench"
    bench=(dotnet "$root/artifacts/release/bench/Sprindle.Player.dll" "$@")
    if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
      need_packages xvfb xauth
      bench=(xvfb-run -a -s "-screen 0 1280x720x24" "${bench[@]}")
    fi
    exec "${bench[@]}"
    ;;
  voice)
    need_packages festival festvox-us-slt-hts vorbis-tools
    cd "$root" && start Sprindle.Studio "$@"
    ;;
  listen)
    need_packages pocketsphinx pocketsphinx-en-us
    cd "$root" && start Sprindle.Studio "$@"
    ;;
  music)
    need_packages fluidsynth fluid-soundfont-gm vorbis-tools
    cd "$root" && start Sprindle.Studio "$@"
    ;;
  *)
    fail "Usage: ./dev.sh COMMAND
  play [--data-dir DIR] [--seed N]   play the app headless, by commands on standard input ('help' lists them)
  backend                            serve a backend with a blog on loopback, for --backend-url; 'approve' on its input
  tour [FILTER]                      write a picture of every screen to artifacts/tour/
  monkey [--seed N] [--minutes M]    let a toddler loose; '--from FILTER' keeps to some screens or kinds of game
  bench [FILTER]                     measure start, frames, scene changes and memory in the real window
  kill [COUNT]                       kill the app 200 times while it saves, and check every file it keeps at each new start
  voice [FILTER]                     render the spoken lines that changed, or those of them whose ids hold FILTER
  listen [GROUP]                     count the letters, letter sounds, numbers, words and names a recogniser hears as themselves
  music                              render the tunes and sounds that changed"
    ;;
esac
