# Shared by the scripts at the top of the repository: makes sure that what they rely on is there.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$1" >&2
  exit 1
}

need_toolchain() {
  dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]\.' ||
    fail "Install the .NET 10 SDK (https://dot.net), then try again."
  command -v npm >/dev/null || fail "Install Node.js with npm (on Debian: sudo apt-get install npm), then try again."
}

# Installs the Debian packages that are missing where that needs no password, and otherwise names them.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local advice="Install what is missing, then try again: sudo apt-get install ${missing[*]}"
  if [ "$(id -u)" != 0 ]; then
    sudo -n true 2>/dev/null || fail "$advice"
    as_root=(sudo -n)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "$advice"
}

need_window_libraries() {
  need_packages libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 \
    libxtst6 libpulse0
}

# Runs a dotnet command and shows what it said only if it failed.
quietly() {
  local said
  said=$(dotnet "$@" -v quiet -clp:NoSummary 2>&1 </dev/null) || fail "$(sort -u <<<"$said")"
}

# Builds a program for release into artifacts/release/, compiled ahead of time so that it starts at once. It carries its own
# .NET, compiled with it as one, so that little is left to compile at the start: the generic code of .NET made for the
# program's own types, above all. On x86 it is compiled for the processors of the last ten years (AVX2), so that code over
# Vector<T>, the painting's and .NET's own, needs no compiling either; an older processor compiles it all as it starts.
publish() {
  local processors=
  if [ "$(uname -m)" = x86_64 ]; then processors=-p:PublishReadyToRunCrossgen2ExtraArgs=--instruction-set:x86-64-v3; fi
  quietly publish "$1" -c Release --use-current-runtime --self-contained -p:PublishReadyToRun=true \
    -p:PublishReadyToRunComposite=true ${processors:+"$processors"} -o "$2"
}
