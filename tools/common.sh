# Sourced by the three scripts.

GAME_PACKAGES="libgl1 libgl1-mesa-dri libfontconfig1 fonts-noto-cjk libxcursor1 libxi6 libxrandr2"
TOOL_PACKAGES="xvfb xauth xdotool"

# On Debian and its relatives, installs whichever of the named packages are missing.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    echo "Installing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    # One unreachable source need not stop the install, nor a missing font the game.
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null ||
        echo "They could not be installed; going on without them." >&2
}

# Shows what a command printed only if it fails.
quietly() {
    local printed
    printed=$("$@" 2>&1) || { echo "$printed" >&2 && false; }
}

build() { quietly dotnet build "$1" -c Release -v quiet --nologo; }

# Also compiles the program to machine code, which spares every screen a hitch when it is first opened.
compile_ahead() {
    local publish=(dotnet publish "$1" -c Release -v quiet --nologo)
    # That compiler is a package of its own, and the game runs without it where it cannot be had.
    "${publish[@]}" -p:PublishReadyToRun=true &>/dev/null || quietly "${publish[@]}"
}

# Makes a project in one of those two ways, unless its program is newer than every source file.
when_stale() {
    local make=$1 project=$2 stamp=$3.built
    shift 3
    if [ ! -e "$stamp" ] || [ -n "$(find "$@" ./*.props -newer "$stamp" -print -quit)" ]; then
        [ ! -t 2 ] || echo "Building..." >&2
        "$make" "$project"
        touch "$stamp"
    fi
}
