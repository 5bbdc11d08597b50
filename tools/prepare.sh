# What ./play, ./test and ./dev do first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(
  fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
)

# On Debian and its relatives, installs those of the named packages that are missing.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  {
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  } >/dev/null || echo "They could not be installed; trying without them." >&2
}

# Builds in Release, and speaks only if that fails.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "Caromancer is built with the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
    exit 1
  fi
  local output
  output=$(dotnet build "$1" -c Release -v quiet 2>&1) || {
    echo "$output" >&2
    exit 1
  }
}
