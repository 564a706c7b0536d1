# Shared by ./run, ./test and ./dev. Expects $root, the repository's folder.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each need is "package" or "package:command"; a command on the path counts as the package.
app_needs=(libegl1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libpulse0
  ca-certificates xdg-utils:xdg-open ffmpeg:ffmpeg chromium:chromium fonts-noto-core fonts-noto-color-emoji)
test_needs=(xvfb:Xvfb xdotool:xdotool x11-xkb-utils:setxkbmap xkb-data npm:npm)
content_needs=(espeak-ng:espeak-ng)

is_present() {
  local package=${1%%:*}
  [[ $1 == *:* ]] && command -v "${1#*:}" >/dev/null && return
  dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed'
}

# On Debian and its kin, installs whichever of the given needs are missing.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local need missing=() as_root=()
  for need in "$@"; do
    is_present "$need" || missing+=("${need%%:*}")
  done
  ((${#missing[@]})) || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  if ! { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } \
    </dev/null >/dev/null; then
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
  fi
}

# Builds a project or the solution, and shows the compiler's output only when that fails.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed, and there is no dotnet on the path." >&2
    exit 1
  fi
  [[ -d $root/artifacts/bin ]] || echo "Building for the first time; this takes a minute or two." >&2
  local output
  if ! output=$(dotnet build "$root/$1" -c Release -v q </dev/null 2>&1); then
    echo "$output" >&2
    exit 1
  fi
}

program() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}
