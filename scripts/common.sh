# Shared by ./play, ./test and ./dev. It never changes directory, so paths in their arguments mean what the caller meant.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
artifacts=$root/artifacts

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libfontconfig1 fonts-nanum fonts-noto-core fonts-noto-cjk)
window_packages=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)

say() { echo "$*" >&2; }

need_dotnet() {
    command -v dotnet >/dev/null && return
    say "Velloquin needs the .NET 10 SDK, and there is no 'dotnet' on the PATH."
    return 1
}

as_root() {
    if ((EUID == 0)); then
        "$@"
    elif [[ -t 0 ]]; then
        sudo "$@"
    else
        sudo --non-interactive "$@"
    fi
}

apt_install() {
    as_root env DEBIAN_FRONTEND=noninteractive apt-get install --yes --no-install-recommends "$@"
}

# need_packages NAME...: on Debian and Ubuntu installs those that are missing, or says what to install and fails.
need_packages() {
    command -v dpkg-query >/dev/null || return 0

    local installed name missing=()
    installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package};' "$@" 2>/dev/null) || true
    for name in "$@"; do
        [[ ";$installed" == *";installed $name;"* ]] || missing+=("$name")
    done
    ((${#missing[@]} > 0)) || return 0

    say "Installing missing system packages: ${missing[*]}"
    { as_root apt-get update; apt_install "${missing[@]}"; } >/dev/null 2>&1 && return
    say "They couldn't be installed. Please run: sudo apt-get install ${missing[*]}"
    return 1
}

# quietly COMMAND...: shows the command's output only if it fails.
quietly() {
    local output
    output=$("$@" 2>&1) && return
    say "$output"
    return 1
}

# build_if_stale NAME COMMAND...: runs the command unless no source has changed since it last succeeded.
# Even a build with nothing to do takes seconds. Folders are compared too, since a deleted file shows only there.
build_if_stale() {
    local name=$1 stamp=$artifacts/$1/.built
    shift
    [[ -e $stamp && -z $(find "$root"/{src,tools,assets,scripts,Directory.*.props} -newer "$stamp" -print -quit) ]] && return

    say "Building the $name..."
    mkdir -p "$artifacts/$name"
    touch "$stamp.started"
    quietly "$@" && mv "$stamp.started" "$stamp"
}

# publish PROJECT NAME: into that folder of artifacts.
# Compiled ahead of time where the compiler for that can be had: the game opens sooner and its first battle doesn't stutter.
publish() {
    local project=$root/$1 precompile=true
    dotnet restore "$project" --use-current-runtime -p:PublishReadyToRun=true >/dev/null || precompile=false
    # Publishing never deletes, and a picture that has moved would be found twice.
    rm -rf "${artifacts:?}/$2/assets"
    dotnet publish "$project" --configuration Release --use-current-runtime --no-self-contained \
        -p:PublishReadyToRun=$precompile --output "$artifacts/$2"
}

build_game() { build_if_stale game publish src/Velloquin.Desktop game; }
