# Sourced by ./play, ./test and ./dev: moves to the top of the repository and offers need_packages.

cd "$(dirname "${BASH_SOURCE[0]}")/../.." || exit 1
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

FONT_PACKAGES=(fontconfig fonts-quicksand fonts-comfortaa fonts-mplus fonts-dejavu-core fonts-noto-color-emoji)
WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)

if ! command -v dotnet >/dev/null; then
    echo "Tindlewick is built with the .NET 10 SDK. Install it and try again." >&2
    exit 1
fi

# Installs the named Debian packages that are missing. Elsewhere it names them and goes on.
need_packages() {
    if ! command -v apt-get >/dev/null; then
        echo "Tindlewick expects your system's equivalents of: $*" >&2
        return 0
    fi

    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        grep -qx "installed $package" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing Debian packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"; } </dev/null >&2 ||
        echo "They could not be installed; going on without them." >&2
}

# Builds a project, and says nothing unless that fails: build_quietly PROGRAM PROJECT [dotnet build options].
# dotnet takes seconds to find that nothing changed, so the build is skipped when every source and build file,
# and every file beside PROGRAM, is as the last build left it. Any change, a removed file or a rebuild by
# another command included, builds again.
build_quietly() {
    local program=$1 output before stamp
    shift
    stamp=artifacts/stamps/$(printf '%s' "$*" | tr -c 'A-Za-z0-9.' _)
    before=$(build_inputs) || before=
    if [ -n "$before" ] && [ -f "$program" ] && [ "$before$(build_outputs "$program")" = "$(cat "$stamp" 2>/dev/null)" ]; then
        return 0
    fi
    rm -f "$stamp"
    output=$(dotnet build "$@" --verbosity quiet </dev/null 2>&1) || { echo "$output" >&2; exit 1; }
    [ -n "$before" ] || return 0
    mkdir -p "${stamp%/*}"
    echo "$before$(build_outputs "$program")" >"$stamp"
}

# Names, sizes and times of what a build reads; taken before it starts, so that an edit made during it counts.
build_inputs() {
    find src tools/Larkmoor.Dev Directory.Build.props Directory.Build.targets Directory.Packages.props BannedSymbols.txt .editorconfig \
        -printf '%p %s %T@\n' 2>/dev/null
}

build_outputs() {
    find "$(dirname "$1")" -maxdepth 1 -type f -printf '%p %s %T@\n' 2>/dev/null
}
