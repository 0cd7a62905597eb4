# Shared by ./play, ./test and ./dev.
set -euo pipefail
shopt -s extglob
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Without a graphics card textures live on the C heap; so it gives them back to the system when a scene is left.
export MALLOC_MMAP_THRESHOLD_=1048576 MALLOC_TRIM_THRESHOLD_=33554432 MALLOC_ARENA_MAX=4

to_play=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 fonts-ebgaramond)
to_test=(xvfb xdotool)

# Installs those of the given Debian packages that are missing. Other systems bring their own.
need() {
    [ -f /etc/debian_version ] || return 0
    local package installed missing=() as_root=()
    # One question for all of them: a start should not wait on the package database.
    installed=$'\n'$(dpkg-query -W -f='${Package}:${Status}\n' "$@" 2>/dev/null || true)$'\n'
    for package in "$@"; do
        [[ $installed == *$'\n'"$package:"@(install|hold)" ok installed"$'\n'* ]] || missing+=("$package")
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

# Builds a project unless nothing that it may be built from has changed since it was last built so. Even an up-to-date build costs
# seconds, which every start would wait for.
build_if_changed() {
    local built="$root/artifacts/built" stamp draft
    stamp="$built/$(basename "$1")"
    if [ -f "$stamp" ] && [ -z "$(find "$root/src" "$root/tools" "$root"/Directory.* "$root"/*.slnx -newer "$stamp" -print -quit 2>/dev/null)" ]; then
        return 0
    fi
    mkdir -p "$built"
    # Made before the build, so that a change made during it is built the next time.
    draft=$(mktemp "$stamp.XXXXXX")
    build "$1" || { rm -f "$draft"; return 1; }
    mv "$draft" "$stamp"
}
