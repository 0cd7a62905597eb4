# Shared by ./play, ./test and ./dev.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Without a graphics card textures live on the C heap; so it gives them back to the system when a scene is left.
export MALLOC_MMAP_THRESHOLD_=1048576 MALLOC_TRIM_THRESHOLD_=33554432 MALLOC_ARENA_MAX=4

to_play=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 fonts-ebgaramond)
to_test=(xvfb xdotool)

# Installs those of the given Debian packages that are missing. Other systems bring their own.
need() {
    [ -f /etc/debian_version ] || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    echo "Installing ${missing[*]}" >&2
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project or the solution, and speaks only when that fails.
build() {
    local output
    if ! output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1); then
        echo "$output" >&2
        return 1
    fi
}
