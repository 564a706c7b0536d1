# Shared by ./run, ./test and ./dev. Expects $root, the repository's folder.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each need is "package" or "package:command"; a command on the path counts as the package.
app_needs=(libegl1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libpulse0
  ca-certificates xdg-utils:xdg-open ffmpeg:ffmpeg chromium:chromium fonts-noto-core fonts-noto-color-emoji)
test_needs=(xvfb:Xvfb xdotool:xdotool x11-xkb-utils:setxkbmap xkb-data npm:npm)
content_needs=(espeak-ng:espeak-ng)

# On Debian and its kin, installs whichever of the given needs are missing. The package database is asked once, and
# not again while it is unchanged since it last had them all.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local need asked=() installed known=$stamps/packages earlier="" missing=() as_root=()
  for need in "$@"; do
    [[ $need == *:* ]] && command -v "${need#*:}" >/dev/null || asked+=("${need%%:*}")
  done
  ((${#asked[@]})) || return 0
  # The packages found installed, one a line, as long as the database has not changed since.
  [[ -f $known && $known -nt $package_database ]] && earlier=$(<"$known")
  missing_from "$earlier" "${asked[@]}" || return 0

  installed=$(dpkg-query -W -f '${Package} ${Status}\n' "${asked[@]}" 2>/dev/null | awk '/ ok installed$/ { print $1 }') || true
  if ! missing_from "$installed" "${asked[@]}"; then
    mkdir -p "$stamps" && printf '%s\n%s\n' "$earlier" "$installed" | sort -u >"$known.new" && mv "$known.new" "$known" ||
      true
    return 0
  fi

  echo "Installing system packages: ${missing[*]}" >&2
  rm -f "$known"
  ((EUID == 0)) || as_root=(sudo)
  if ! { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } \
    </dev/null >/dev/null; then
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
  fi
}

# Fills the caller's "missing" with those of the packages after the first argument that its lines lack; false if none.
missing_from() {
  local need
  missing=()
  for need in "${@:2}"; do
    [[ $'\n'$1$'\n' == *$'\n'$need$'\n'* ]] || missing+=("$need")
  done
  ((${#missing[@]}))
}

# Everything that feeds a build, as one line: the SDK, and every file of the project's own folders by path, size and time
# of change. A file added, changed or deleted changes it; what builds and runs write (artifacts, bin, obj) does not.
inputs_digest() {
  local dotnet
  dotnet=$(readlink -f "$(command -v dotnet)")
  # A missing folder, or a file that vanishes while it is listed, changes the digest and must not end the command.
  (
    echo "$dotnet"
    ls "${dotnet%/*}/sdk" || true
    cd "$root"
    find . -maxdepth 1 -type f ! -name '*.md' -printf '%p %s %T@\n' || true
    find src tools tests editions \( -name bin -o -name obj -o -name node_modules \) -prune -o -type f -printf '%p %s %T@\n' || true
  ) 2>/dev/null | LC_ALL=C sort | md5sum
}

stamps=$root/artifacts/obj/stamps
package_database=/var/lib/dpkg/status

# Whether the last build of $1 that succeeded had these inputs, and the edition that it made is as it left it. A built
# solution counts for each of its projects.
is_built() {
  local digest=$2 stamp program
  program=$(program "${1##*/}")
  [[ $1 == *.slnx || -f $program ]] || return 1
  for stamp in "$stamps/${1//\//-}" "$stamps/Ostrel.slnx"; do
    [[ -f $stamp && $(<"$stamp") == "$digest" ]] || continue
    [[ -z $(find "$root/artifacts/edition" -newer "$stamp" -print -quit 2>/dev/null) ]] && return 0
  done
  return 1
}

# Builds a project or the solution, unless nothing has changed since it last was, and shows the compiler's output only
# when that fails. The build's projects share one compiler server, as they would by default, but one of its own that it
# stops when it is done, so that nothing is left running.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed, and there is no dotnet on the path." >&2
    exit 1
  fi
  local digest output stamp=$stamps/${1//\//-} status=0
  digest=$(inputs_digest)
  ! is_built "$1" "$digest" || return 0

  [[ -d $root/artifacts/bin ]] || echo "Building for the first time; this takes a minute or two." >&2
  rm -f "$stamp"
  compiler_server=ostrel-build-$$-$RANDOM
  trap stop_compiler_server EXIT
  trap 'exit 130' INT TERM
  output=$(DOTNET_CLI_USE_MSBUILD_SERVER=0 dotnet build "$root/$1" -c Release -v q -nodeReuse:false \
    -p:UseSharedCompilation=true -p:SharedCompilationId="$compiler_server" -p:UseRazorBuildServer=false </dev/null 2>&1) ||
    status=$?
  stop_compiler_server
  trap - EXIT INT TERM
  if ((status)); then
    echo "$output" >&2
    exit 1
  fi
  mkdir -p "$stamps"
  echo "$digest" >"$stamp"
}

# Asks the build's own compiler server, if it started, to stop.
stop_compiler_server() {
  [[ -n ${compiler_server:-} ]] || return 0
  local compiler
  compiler=$(readlink -f "$(command -v dotnet)")
  compiler=${compiler%/*}/sdk/$(cd "$root" && dotnet --version 2>/dev/null)/Roslyn/bincore/VBCSCompiler.dll
  [[ ! -f $compiler ]] || dotnet "$compiler" -shutdown -pipename:"$compiler_server" >/dev/null 2>&1 || true
  compiler_server=
}

program() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}
