# Shared by run.sh, test.sh and workshop.sh, which source it.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
  libfontconfig1 fonts-quicksand fonts-wqy-microhei)
VIRTUAL_DISPLAY_PACKAGES=(xvfb xauth)

command -v dotnet >/dev/null || {
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Names the Debian packages that are lacking and installs them. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package lacking=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || lacking+=("$package")
  done
  ((${#lacking[@]})) || return 0
  echo "Installing system packages: ${lacking[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  {
    "${as_root[@]}" apt-get update -qq &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${lacking[@]}"
  } >&2 || echo "Could not install them; carrying on without. As root: apt-get install ${lacking[*]}" >&2
}

# Runs a command, silently unless it fails.
quietly() {
  local output
  output=$("$@" 2>&1) || {
    echo "$output" >&2
    exit 1
  }
}

build() {
  quietly dotnet build "$ROOT/$1" -c Release -v quiet -nodeReuse:false
}
