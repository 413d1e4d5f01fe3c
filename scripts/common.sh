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
    as_root env DEBIAN_FRONTEND=noninteractive \
        apt-get install --yes --no-install-recommends --option DPkg::Lock::Timeout=300 "$@"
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

# in_turn COMMAND...: waits for any other build of this folder, since two at once would trample on each other's files.
in_turn() {
    mkdir -p "$artifacts"
    {
        if command -v flock >/dev/null; then flock 9; else lockf 9 2>/dev/null || true; fi
        # The compiler's servers outlive the build, and must not inherit the lock.
        "$@" 9>&-
    } 9>"$artifacts/.lock"
}

# is_fresh NAME: whether no source has changed since that was last built.
# Even a build with nothing to do takes seconds. Folders are compared too, since a deleted file shows only there.
is_fresh() {
    local stamp=$artifacts/$1/.built
    [[ -e $stamp && -z $(find "$root"/{src,tools,assets,scripts,Directory.*.props} -newer "$stamp" -print -quit) ]]
}

build_and_stamp() {
    # The build that this one waited for may have done its work.
    is_fresh "$1" && return

    local folder=$artifacts/$1
    say "Building the $1..."
    mkdir -p "$folder"
    touch "$folder/.started"
    quietly "${@:2}" && mv "$folder/.started" "$folder/.built"
}

# build_if_stale NAME COMMAND...
build_if_stale() { is_fresh "$1" || in_turn build_and_stamp "$@"; }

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
