# Shared by ./run, ./test and ./playtest: system packages, and building only when something changed.
# Everything here talks on standard error, as standard output belongs to the program.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1

text_packages=(libfontconfig1 fonts-inter fonts-noto-cjk fonts-noto-color-emoji)
window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)
# A screen of its own where there is none, with a window manager as every player's desktop has one.
xvfb_packages=(xvfb xauth openbox x11-utils)
# What the .NET SDK itself needs, which an SDK unpacked by hand does not bring. The libraries' names change with Debian's
# release; these are those of Debian 12, and of 13 where they differ.
if grep -qs '^VERSION_ID="13"' /etc/os-release; then
    sdk_packages=(libssl3t64 libicu76 libgssapi-krb5-2 ca-certificates)
else
    sdk_packages=(libssl3 libicu72 libgssapi-krb5-2 ca-certificates)
fi

# require_packages NAME...: installs those of these Debian packages that are missing, or says what to install.
require_packages() {
    if ! command -v dpkg-query >/dev/null; then
        if [[ $(uname) == Linux && ! -d $root/artifacts ]]; then
            echo "Veltrane needs your system's equivalents of these Debian packages: $*" >&2
        fi
        return
    fi
    local installed missing=() package as_root=()
    installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for package; do
        grep -qx "$package installed" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing system packages that Veltrane needs: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    if ! "${as_root[@]}" sh -c 'apt-get update -qq; DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "$@"' \
        sh "${missing[@]}" >/dev/null </dev/null; then
        echo "That did not work. Please install them yourself: apt-get install ${missing[*]}" >&2
    fi
}

require_sdk() {
    command -v dotnet >/dev/null || { echo "Veltrane needs the .NET 10 SDK, and 'dotnet' was not found." >&2; exit 1; }
}

# build FOLDER: builds a project in Release unless it is up to date, and leaves its program's path in $program.
build() {
    local name=${1##*/} output
    local stamp=$root/artifacts/$name.built
    program=$root/artifacts/bin/$name/release/$name.dll
    require_sdk
    if [[ -f $program && -f $stamp && -z $(find "$root/src" "$root/tools/Veltrane.TablePacker" "$root/$1" "$root"/*.props -newer "$stamp" -print -quit) ]]; then
        return
    fi
    if [[ -f $program ]]; then
        echo "Building $name…" >&2
    else
        echo "Building $name for the first time, which takes a minute or two…" >&2
    fi
    mkdir -p "$root/artifacts"
    touch "$stamp.$$"
    if [[ -t 2 ]]; then
        # On a terminal, the build shows what it is working on, and its errors at the end.
        if ! dotnet build "$root/$1" -c Release -v quiet -tl:on </dev/null >&2; then
            rm "$stamp.$$"
            exit 1
        fi
    elif ! output=$(dotnet build "$root/$1" -c Release -v quiet </dev/null 2>&1); then
        rm "$stamp.$$"
        echo "$output" >&2
        exit 1
    fi
    mv "$stamp.$$" "$stamp"
}

# on_virtual_screen WIDTHxHEIGHT COMMAND...: runs the command on an X server of its own, under a window manager when one is
# installed. It leaves standard error for the command alone.
on_virtual_screen() {
    local size=$1
    shift
    exec xvfb-run -a -s "-screen 0 ${size}x24 -noreset" "$root/scripts/managed.sh" "$@"
}

has_display() { [[ $(uname) != Linux || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; }
