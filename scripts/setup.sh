# Sourced by ./play and ./test: finds what the machine lacks, and installs only that.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(
  fonts-noto-core fonts-noto-cjk libfontconfig1
  libgl1 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libxss1
)
TEST_PACKAGES=(xvfb xauth xdotool)

fail() {
  printf '%s\n' "$@" >&2
  exit 1
}

need_dotnet() {
  dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null ||
    fail "Ashfang needs the .NET 10 SDK, and no such 'dotnet' is on the PATH."
}

# Only Debian and its relatives are set up; elsewhere the README says what is needed.
need_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local as_root=()
  if [ "$(id -u)" != 0 ]; then
    command -v sudo >/dev/null && { sudo -n true 2>/dev/null || { [ -t 0 ] && sudo -v; }; } ||
      fail "Some system packages are missing. Run this as root, then try again:" \
        "  apt-get update && apt-get install -y ${missing[*]}"
    as_root=(sudo)
  fi

  echo "Installing missing system packages: ${missing[*]}"
  "${as_root[@]}" apt-get update -qq || echo "The package lists could not be refreshed; trying with the old ones."
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
