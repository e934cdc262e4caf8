# What the scripts beside this one share: the built executables, a folder for logs, and the way to tell a result.
game=artifacts/bin/Korvane.Desktop/release/korvane
tools=artifacts/bin/Korvane.Tools/release/korvane-tools

work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT

check() {
    local name=$1
    shift
    if "$@"; then echo "ok: $name"; else echo "FAILED: $name"; tail -n 100 "$work"/*.log; exit 1; fi
}
