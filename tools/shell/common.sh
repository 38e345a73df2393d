# Shared by ./play, ./test and ./dev, which source it.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names for what the SDK leaves to the system (ICU's has its version in it), for what the window and its text need,
# and for the virtual display of the tests and tools.
SDK_PACKAGES=('libicu[0-9][0-9]' ca-certificates)
GAME_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-noto-core fonts-noto-cjk)
DISPLAY_PACKAGES=(xvfb xauth)

fail() {
  echo "$*" >&2
  exit 1
}

# Installs those of the SDK's and the named packages that are missing. Other systems than Debian's are left to their owners.
install_missing() {
  command -v dotnet > /dev/null || fail "The .NET 10 SDK is needed, but there is no dotnet on the PATH."
  command -v apt-get > /dev/null || return 0

  local package missing=() as_root=()
  for package in "${SDK_PACKAGES[@]}" "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2> /dev/null | grep 'ok installed' > /dev/null || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing packages: ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || echo "Could not refresh the package lists; trying the ones at hand." >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends \
    -o DPkg::Lock::Timeout=120 "${missing[@]}" >&2 ||
    fail "Could not install them. As root, run: apt-get install ${missing[*]}"
}

# Builds a project or the solution in Release. It speaks only of failures, so that a command's own output can be piped.
build() {
  local output
  output=$(dotnet build "$ROOT/$1" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1) ||
    fail "$output"$'\n'"The build failed."
}
