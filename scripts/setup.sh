# shellcheck shell=bash
# Shared by ./play and ./test: what they need from the system, and how to get it.

# OpenGL (in software where there is no GPU), the X libraries that the window uses, the Chinese font, and the
# certificates that fetching the .NET libraries needs.
PLAY_PACKAGES=(
    ca-certificates fontconfig fonts-noto-cjk libgl1 libegl1 libgl1-mesa-dri
    libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
)

# A virtual screen, real clicks on it, the MP3 encoder that the content builder calls, chattr, with which a test run as
# root makes a file that not even root may write, and strace, with which a test sees the mode that a file is made with.
TEST_PACKAGES=("${PLAY_PACKAGES[@]}" xvfb xauth xdotool lame e2fsprogs strace)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Nothing here depends on a locale, and this way the SDK runs without the ICU libraries.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

fail() {
    echo "$*" >&2
    exit 1
}

require_dotnet() {
    local major
    major=$(dotnet --version 2>/dev/null | cut -d. -f1) || true
    [[ $major =~ ^[0-9]+$ && $major -ge 10 ]] ||
        fail "The .NET 10 SDK is needed, with dotnet on the PATH: see https://dotnet.microsoft.com/download"
}

# Installs those of the given packages that are missing. Other systems than Debian and Ubuntu are left alone.
install_missing() {
    command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query --show --showformat='${db:Status-Abbrev}' "$package" 2>/dev/null) == *[ih]i* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing system packages: ${missing[*]}"
    if ((EUID != 0)); then
        command -v sudo >/dev/null || fail "That needs root. As root, run: apt-get install ${missing[*]}"
        as_root=(sudo)
    fi

    # One unreachable source fails the update, though the packages may well come from another.
    "${as_root[@]}" apt-get update -qq || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -qq --yes --no-install-recommends "${missing[@]}" >/dev/null ||
        fail "The packages could not be installed. As root, run: apt-get install ${missing[*]}"
}

# Builds a project or the solution, optimised, and speaks only of what goes wrong.
build() {
    local output
    output=$(dotnet build "$1" --configuration Release --verbosity quiet -clp:NoSummary --disable-build-servers 2>&1) ||
        fail "$output"
}
