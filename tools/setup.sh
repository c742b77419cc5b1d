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

# Builds a project as `build` does, unless nothing that its build reads or makes has changed since it last did so
# here: a build with nothing to do still costs seconds, while this look takes a few milliseconds.
build_if_changed() {
  local project=$1 name stamp inputs
  name=$(basename "$project")
  stamp="$ROOT/artifacts/obj/$name/built-from.txt"
  inputs=$(build_inputs "$project")
  [ -f "$stamp" ] && [ "$(<"$stamp")" = "$inputs $(build_outputs "$name")" ] && return 0
  rm -f "$stamp"
  build "$project"
  # The inputs as they were before the build began, so that an edit made during it is built the next time.
  mkdir -p "$(dirname "$stamp")"
  echo "$inputs $(build_outputs "$name")" >"$stamp"
}

# A digest of the name, size and time of every file of the project and of the projects it references, of the files
# that lie in the folders above them (where MSBuild looks for its Directory.* files), and of the installed SDKs, which
# global.json chooses among.
build_inputs() {
  local -A seen=() above=()
  local folders=() pending=("$(realpath "$1")") top folder reference
  top=$(realpath "$ROOT")
  while [ ${#pending[@]} -gt 0 ]; do
    folder=${pending[-1]}
    unset 'pending[-1]'
    [ -z "${seen[$folder]:-}" ] || continue
    seen[$folder]=1
    folders+=("$folder")
    for reference in $(cat "$folder"/*.csproj | grep -o 'Include="[^"]*\.csproj"' | cut -d'"' -f2); do
      pending+=("$(realpath -m "$folder/$(dirname "$reference")")")
    done
    while [ "$folder" != / ] && [ "$folder" != "$top" ]; do
      folder=$(dirname "$folder")
      above[$folder]=1
    done
  done
  {
    find "${folders[@]}" \( -name bin -o -name obj \) -prune -o -type f -printf '%p %s %T@\n'
    find "${!above[@]}" -maxdepth 1 -type f -printf '%p %s %T@\n'
    ls "$(dirname "$(readlink -f "$(command -v dotnet)")")/sdk" 2>/dev/null
  } | sort | sha256sum | cut -d' ' -f1
}

# A digest of the name, size and time of the files of a project's built program, so that one deleted, or built
# since by other means, is built again.
build_outputs() {
  find "$(dirname "$(program "$1")")" -maxdepth 1 -type f -printf '%p %s %T@\n' 2>/dev/null | sort | sha256sum | cut -d' ' -f1
}

# The built program of a project.
program() { echo "$ROOT/artifacts/bin/$1/release/Fivefold.$1.dll"; }

bake() { dotnet "$(program Authoring)" "$@"; }

on_virtual_screen() {
  need $WINDOW_PACKAGES $VIRTUAL_SCREEN_PACKAGES
  xvfb-run -a -s "-screen 0 1920x1080x24" "$@"
}
