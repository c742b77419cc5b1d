# Shared by the three scripts, which source it from the checkout's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

WINDOW_PACKAGES="libgl1 libgl1-mesa-dri libx11-6 libfontconfig1 fonts-noto-cjk"
BAKING_PACKAGES="libfontconfig1 fonts-noto-cjk"
VIRTUAL_SCREEN_PACKAGES="xvfb xauth xdotool"

command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first: https://dot.net" >&2; exit 1; }

# Installs those of the given Debian packages that are missing. Other systems bring their own libraries.
need() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  if [ "$(id -u)" != 0 ]; then
    command -v sudo >/dev/null || { echo "Install these system packages first: ${missing[*]}" >&2; exit 1; }
    as_root=(sudo)
  fi
  echo "Installing system packages: ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution, and says nothing unless that fails.
build() {
  local output
  output=$(dotnet build "$1" -c Release -v quiet -p:BakeAfterBuild=false 2>&1) || { awk '!seen[$0]++' <<<"$output" >&2; return 1; }
}

# The built program of a project.
program() { echo "$ROOT/artifacts/bin/$1/release/Fivefold.$1.dll"; }

bake() { dotnet "$(program Authoring)" "$@"; }

on_virtual_screen() {
  need $WINDOW_PACKAGES $VIRTUAL_SCREEN_PACKAGES
  xvfb-run -a -s "-screen 0 1920x1080x24" "$@"
}
