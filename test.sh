#!/usr/bin/env bash
# Checks everything, on any Debian-like machine with the .NET SDK: the formatting, the build and every test.
# The tests that open the real game do so on a virtual screen, which is installed if it is missing.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# A virtual screen, a hand for its mouse, software OpenGL, and the X libraries that SDL loads.
packages=(xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1)

install_what_is_missing() {
    local missing=() as_root=()
    for package in "${packages[@]}"; do
        [[ $(dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "== Installing ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Where there is none to be had, the tests that need a window are skipped.
# A server that resets after each window would turn away the next test, now and then.
on_a_virtual_screen() {
    unset DISPLAY WAYLAND_DISPLAY
    if command -v xvfb-run >/dev/null; then xvfb-run --auto-servernum --server-args="-screen 0 1920x2048x24 -noreset" "$@"; else "$@"; fi
}

# Adds up the line with which each test project ends.
print_total() {
    awk '/^(Passed|Failed)! / { gsub(/,/, ""); failed += $4; passed += $6; skipped += $8 }
         END { printf "%d passed, %d failed%s\n", passed, failed, skipped ? ", " skipped " skipped" : "" }' "$1"
}

if command -v apt-get >/dev/null; then install_what_is_missing || echo "== Going on without them"; fi

echo "== Building"
dotnet build --configuration Release --verbosity quiet

echo "== Checking the formatting"
status=0
dotnet format --no-restore --verify-no-changes || status=1

echo "== Testing"
report=artifacts/tests.log
on_a_virtual_screen dotnet test --configuration Release --no-build 2>&1 | tee "$report" || status=1

print_total "$report"
exit $status
