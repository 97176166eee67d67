# Sourced by run.sh and test.sh: makes sure that the machine has what the game needs.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the game needs of a Linux system, as Debian packages.
game_packages=(fonts-noto-cjk fontconfig libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3
    libxrandr2 libxss1)

# What the tests need besides: a display of their own, a hand on its mouse, and a tracer that makes a write fail.
test_packages=(xvfb xauth xdotool x11-apps strace)

fail() {
    echo "$1" >&2
    exit 1
}

require_dotnet() {
    [[ $(dotnet --list-sdks 2>/dev/null) =~ (^|$'\n')10\. ]] ||
        fail "Ironvale is built with the .NET 10 SDK: install it, then run this again."
}

has_library() { [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$1"* ]]; }

# Asks for the thing itself where there is no Debian package list to look in.
has_package() {
    if command -v dpkg-query >/dev/null && command -v apt-get >/dev/null; then
        [[ $(dpkg-query -W -f '${Status}' "$1" 2>/dev/null) == *"ok installed"* ]]
        return
    fi
    case $1 in
    fonts-noto-cjk) [[ -n $(fc-list :lang=zh-cn 2>/dev/null) ]] ;;
    fontconfig) has_library libfontconfig.so ;;
    libgl1) has_library libGL.so ;;
    xvfb) command -v xvfb-run >/dev/null ;;
    xdotool) command -v xdotool >/dev/null ;;
    x11-apps) command -v xwd >/dev/null ;;
    strace) command -v strace >/dev/null ;;
    *) true ;; # comes with any desktop
    esac
}

# Installs those of the given packages that are missing, or says what to install. Windows and macOS need none.
require_packages() {
    [[ $(uname) == Linux ]] || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        has_package "$package" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    command -v apt-get >/dev/null ||
        fail "Install your system's equivalents of these Debian packages, then run this again: ${missing[*]}"
    if ((EUID != 0)); then
        command -v sudo >/dev/null || fail "As root, run: apt-get install ${missing[*]}"
        as_root=(sudo)
    fi
    echo "Installing the packages that Ironvale needs and this machine lacks: ${missing[*]}"
    "${as_root[@]}" apt-get update -qq || echo "The package lists could not be refreshed; trying those at hand."
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" ||
        fail "That did not work. Install these packages, then run this again: ${missing[*]}"
}
