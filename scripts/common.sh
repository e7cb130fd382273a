# Shared by the scripts beside it.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Builds a project and speaks only if that fails.
build() {
    local output
    output="$(dotnet build -maxCpuCount:1 "$root/$1" -v quiet -clp:NoSummary 2>&1)" || {
        sort -u <<<"$output" >&2
        echo "The build of $1 failed." >&2
        exit 1
    }
}

# Publishes a program, compiled to machine code ahead, and prints where it is; speaks otherwise only if that fails.
publish() {
    local output folder="$root/$1/bin/publish"
    output="$(dotnet publish -maxCpuCount:1 "$root/$1" -c Debug -o "$folder" -v quiet -clp:NoSummary 2>&1)" || {
        sort -u <<<"$output" >&2
        echo "The publishing of $1 failed." >&2
        exit 1
    }
    echo "$folder/$(basename "$1").dll"
}

# Starts a virtual display that lasts as long as the calling script. The server picks a free number itself.
start_virtual_display() {
    local number
    command -v Xvfb >/dev/null || { echo "There is no display and Xvfb is not installed; scripts/test installs it." >&2; exit 1; }
    exec 3< <(exec Xvfb -displayfd 1 -screen 0 1280x1200x24 -nolisten tcp -noreset 2>/dev/null)
    display_server=$!
    trap 'kill "$display_server" 2>/dev/null' EXIT
    read -r number <&3 || { echo "Xvfb did not start." >&2; exit 1; }
    export DISPLAY=":$number"
}
