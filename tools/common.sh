# Sourced by the three scripts. On Debian and its relatives, installs whichever of the named packages are missing.

GAME_PACKAGES="libgl1 libgl1-mesa-dri libfontconfig1 fonts-noto-cjk libxcursor1 libxi6 libxrandr2"
TOOL_PACKAGES="xvfb xauth xdotool"

need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    echo "Installing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

# Builds a project in Release unless its program is newer than every source file.
build_when_stale() {
    local project=$1 stamp=$2.built
    shift 2
    if [ ! -e "$stamp" ] || [ -n "$(find "$@" ./*.props -newer "$stamp" -print -quit)" ]; then
        dotnet build "$project" -c Release -v quiet --nologo -clp:NoSummary >&2
        touch "$stamp"
    fi
}
