# Shared by ./play, ./test and ./playtest. Everything here reports on standard error, so that a command's own output stays clean.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# OpenGL, the X libraries that the window loads, and the fonts for the three languages.
game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2
               libfontconfig1 fonts-mplus fonts-noto-cjk)

# Installs whichever of the named Debian packages are missing. Other systems are trusted to have their own.
require_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    local package missing=() elevate=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        if ! sudo -n true 2>/dev/null; then
            echo "Some system packages are missing. Run this, then try again:" >&2
            echo "  sudo sh -c 'apt-get update && apt-get install -y ${missing[*]}'" >&2
            exit 1
        fi
        elevate=(sudo -n)
    fi

    echo "Installing ${missing[*]}" >&2
    "${elevate[@]}" apt-get update -qq >&2 || true # One unreachable source should not stop an install from the others.
    "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 </dev/null
}

# Builds a project or the solution in Release, and shows the build's output only if it fails.
build() {
    if ! command -v dotnet >/dev/null; then
        echo "Pelorix is built with the .NET 10 SDK, and there is no dotnet command on the PATH." >&2
        exit 1
    fi

    local output
    if [[ -t 2 ]]; then echo "Building..." >&2; fi
    if ! output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet -warnaserror 2>&1 </dev/null); then
        echo "$output" >&2
        exit 1
    fi
}

# The path of a built program, by its assembly's name.
program() {
    echo "$root/artifacts/bin/$1/release/$1.dll"
}
