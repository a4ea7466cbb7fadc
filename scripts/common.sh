# Shared by the scripts beside it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
game=$root/artifacts/bin/Saltwharf.Desktop/release/Saltwharf.Desktop.dll
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What a window with OpenGL needs on Debian.
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)

fail() {
    echo "$*" >&2
    exit 1
}

# Installs those of the named Debian packages that are missing, or names them where it may not. Other systems are
# left to their owners.
need_packages() {
    command -v dpkg-query > /dev/null || return 0
    local package missing=() as_root=()
    for package; do
        dpkg-query -W -f '${Status}\n' "$package" 2> /dev/null | grep 'ok installed' > /dev/null ||
            missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo -n)
    if "${as_root[@]}" true 2> /dev/null; then
        echo "Installing ${missing[*]}" >&2
        "${as_root[@]}" apt-get update -qq >&2 &&
            "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
                apt-get install -qq --no-install-recommends "${missing[@]}" > /dev/null && return 0
    fi
    fail "Some packages are missing. Run: sudo apt-get install ${missing[*]}"
}

# Builds a project in Release, and says nothing unless that fails.
build() {
    command -v dotnet > /dev/null || fail "The .NET 10 SDK is missing: https://dotnet.microsoft.com/download"
    local output
    output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || fail "$output"
}
