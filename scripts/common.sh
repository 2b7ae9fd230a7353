# Shared by run.sh, test.sh and dev.sh: machine set-up, building, and running the built programs.
set -euo pipefail
ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

PACKAGES=(xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libfontconfig1 fonts-noto-core fonts-noto-cjk libicu72)

say() { echo "== $*" >&2; }

install_missing() {
  command -v dotnet >/dev/null || { echo "Lanternfall needs the .NET 10 SDK, and dotnet is not on the PATH." >&2; exit 1; }
  command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "${PACKAGES[@]}"; do
    [[ $(dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  say "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# The stock chat client that the server's tests speak with. Without Node they say that they were skipped.
install_chat_client() {
  local folder="$ROOT/tests/StockChatClient"
  command -v npm >/dev/null && command -v node >/dev/null || return 0
  [[ -d $folder/node_modules/socket.io-client ]] && return 0
  say "Installing the stock chat client for the tests"
  (cd "$folder" && npm install --no-package-lock --no-audit --no-fund --silent >&2) ||
    say "The stock chat client could not be installed, so its tests will say that they were skipped"
}

# build PROJECT_OR_SOLUTION
build() {
  say "Building (the first time takes a minute)"
  # The projects form a chain, so further build processes cost more to start than they save.
  local output
  output=$(dotnet build "$ROOT/$1" -c Release -m:1 -v quiet 2>&1) || { echo "$output" >&2; return 1; }
}

# program NAME: the path of a built program.
program() { echo "$ROOT/build/bin/Lanternfall.$1/release/Lanternfall.$1.dll"; }

# with_display COMMAND...: runs on the desktop, or on a virtual screen where there is none.
with_display() {
  if [[ -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]] || ! command -v xvfb-run >/dev/null; then
    "$@"
  else
    xvfb-run --auto-servernum --server-args="-screen 0 1920x1200x24 -noreset" "$@"
  fi
}
