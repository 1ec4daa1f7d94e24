# What the commands at the top of the repository share: finding, installing or naming what a machine lacks.
# The command sets $root first. Each need_* notes what is missing, and install_missing then deals with all of it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
missing=()

fail() {
  echo "$*" >&2
  exit 1
}

need_dotnet() {
  command -v dotnet >/dev/null || fail "Install the .NET 10 SDK, then run this again."
  # The game's own executable finds the runtime by this when it is not in a usual place.
  export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}
}

# need_command COMMAND DEBIAN_PACKAGE
need_command() {
  command -v "$1" >/dev/null || missing+=("$2")
}

# need_library FILE DEBIAN_PACKAGE...
need_library() {
  [[ $known_libraries == *"$1"* ]] || missing+=("${@:2}")
}

need_build_tools() {
  [[ -f $root/node_modules/.package-lock.json ]] || need_command npm npm
}

# Only Debian and its kin can be asked and mended; elsewhere the game itself says what it lacks.
need_window_libraries() {
  command -v apt-get >/dev/null || return 0
  known_libraries=$(/sbin/ldconfig -p)
  need_library libGL.so.1 libgl1 libglx-mesa0 libgl1-mesa-dri
  need_library libX11.so.6 libx11-6
  need_library libXext.so.6 libxext6
  need_library libXcursor.so.1 libxcursor1
  need_library libXfixes.so.3 libxfixes3
  need_library libXrandr.so.2 libxrandr2
}

# A display of one's own, with software OpenGL, a window manager and a way to click in it.
need_virtual_display() {
  [[ $OSTYPE == linux* ]] || return 0
  need_command Xvfb xvfb
  need_command xdotool xdotool
  need_command openbox openbox
  need_window_libraries
  command -v apt-get >/dev/null || return 0
  need_library libGLX_mesa.so.0 libglx-mesa0 libgl1-mesa-dri
  need_library libEGL_mesa.so.0 libegl1 libegl-mesa0
}

install_missing() {
  ((${#missing[@]})) || return 0
  if ((EUID != 0)) || ! command -v apt-get >/dev/null; then
    fail "Install these packages (as Debian and Ubuntu name them), then run this again: ${missing[*]}"
  fi
  echo "Installing ${missing[*]}..." >&2
  quietly apt-get update
  quietly env DEBIAN_FRONTEND=noninteractive apt-get install --yes --no-install-recommends "${missing[@]}"
  missing=()
}

# is_stale STAMP: whether anything that the game is built from is newer than the stamp.
is_stale() {
  [[ ! -f $1 || -n $(find "$root/src" "$root"/Directory.* "$root"/*.json -newer "$1" -print -quit) ]]
}

# Runs a command, and shows what it printed only if it fails.
quietly() {
  local printed
  printed=$("$@" 2>&1) || fail "$printed"
}
