# Shared by ./run, ./test and ./bench: installs what the machine lacks, and builds.

say() { printf '%s\n' "$*" >&2; }

has_library() {
  local known
  known=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null)
  [[ $known == *"$1"* ]]
}

has_file() { compgen -G "$1" >/dev/null; }

# Whether the machine has what a Debian package would bring, however it was installed.
provided() {
  case $1 in
    libgl1) has_library libGL.so.1 ;;
    libegl1) has_library libEGL.so.1 ;;
    libfontconfig1) has_library libfontconfig.so.1 ;;
    libgl1-mesa-dri) has_file '/usr/lib*/dri/*_dri.so' || has_file '/usr/lib/*/dri/*_dri.so' ;;
    fonts-noto-color-emoji) [[ -n $(find /usr/share/fonts -iname '*emoji*' 2>/dev/null) ]] ;;
    xvfb) command -v Xvfb >/dev/null ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

# install_missing PACKAGE...
install_missing() {
  local package missing=() as_root=() output
  for package in "$@"; do
    # Other systems bring their own graphics and fonts.
    [[ $(uname) == Linux || $package == ffmpeg ]] || continue
    provided "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  if command -v apt-get >/dev/null && { ((EUID == 0)) || command -v sudo >/dev/null; }; then
    say "Installing the system packages that Zuno needs: ${missing[*]}..."
    # apt's own chatter is shown only when the install fails.
    if output=$("${as_root[@]}" apt-get update -qq 2>&1 &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" 2>&1); then
      return 0
    fi
    say "$output"
  fi
  say "Please install these packages (the names are Debian's), and try again: ${missing[*]}"
  if command -v apt-get >/dev/null; then
    say "As root: apt-get install --no-install-recommends ${missing[*]}"
  fi
  exit 1
}

# build PROJECT
build() {
  local output first=""
  has_file "$zuno_root/artifacts/bin/*/release/Zuno.*.dll" || first=" The first build takes a few minutes."
  say "Building...$first"
  # Two commands started at once in one folder would write the same files: the second waits for the first.
  local locked=()
  if command -v flock >/dev/null; then
    mkdir -p "$zuno_root/artifacts"
    # -o keeps the lock from the build servers that dotnet leaves running.
    locked=(flock -o "$zuno_root/artifacts/build.lock")
    flock -n -o "$zuno_root/artifacts/build.lock" true || say "Waiting for another build in this folder to finish..."
  fi
  output=$("${locked[@]}" dotnet build "$1" --configuration Release --verbosity quiet --nologo 2>&1) || { say "$output"; exit 1; }
}

zuno_root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# The SDK's first command would otherwise greet the user, report on them and make a web certificate that nothing here uses.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_GENERATE_ASPNET_CERTIFICATE=false

# Checked first, so that nothing is installed for a build that cannot start.
if [[ $(dotnet --list-sdks 2>/dev/null) != *10.[0-9]*.* ]]; then
  say "Please install the .NET 10 SDK (https://dotnet.microsoft.com/download), and try again."
  exit 1
fi

# Lets the built programs find a runtime that is not in the standard place.
if [[ -z ${DOTNET_ROOT:-} ]]; then
  DOTNET_ROOT=$(dotnet --list-runtimes | sed -n '1s|.*\[\(.*\)/shared/.*|\1|p')
  export DOTNET_ROOT
fi

app_packages=(ffmpeg libgl1 libegl1 libgl1-mesa-dri libfontconfig1 fonts-noto-color-emoji)
