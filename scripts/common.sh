# Shared by the project's commands, which source it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names for what a window needs: OpenGL, X11, fontconfig and the font.
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libfontconfig1 fonts-lxgw-wenkai)
virtual_screen_packages=(xvfb xauth)

fail() {
  echo "$(basename "$0"): $1" >&2
  exit 1
}

has_display() {
  [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]
}

is_installed() {
  [[ $(dpkg-query --show --showformat '${db:Status-Abbrev}' "$1" 2>/dev/null) == *ii* ]]
}

# Installs those of the packages that are missing. Systems without apt are left to their owners.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local advice="run: sudo apt-get update && sudo apt-get install ${missing[*]}"
  if [ "$(id -u)" -ne 0 ]; then
    sudo -n true 2>/dev/null || fail "some packages are missing; $advice"
    as_root=(sudo -n)
  fi

  echo "Installing ${missing[*]} ..." >&2
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  "${apt[@]}" update >/dev/null || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null || fail "installing failed; $advice"
}

require_sdk() {
  command -v dotnet >/dev/null || fail "the .NET 10 SDK is not installed"
}

# build PROJECT CONFIGURATION: says nothing unless the build fails.
build() {
  quietly dotnet build "$root/$1" -c "$2" -v:q -nodeReuse:false
}

# publish PROJECT: a release program for this machine, with its own runtime, in artifacts/publish/NAME.
publish() {
  quietly dotnet publish "$root/$1" -c Release --use-current-runtime --self-contained -v:q -nodeReuse:false \
    -o "$root/artifacts/publish/$(basename "$1")"
}

quietly() {
  require_sdk
  local output
  if ! output=$("$@" 2>&1); then
    { grep -E ": (error|warning) " <<<"$output" || echo "$output"; } | awk '!seen[$0]++' >&2
    fail "the build failed"
  fi
}
