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
  local package missing=() as_root=()
  for package in "$@"; do
    # Other systems bring their own graphics and fonts.
    [[ $(uname) == Linux || $package == ffmpeg ]] || continue
    provided "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  if command -v apt-get >/dev/null && { ((EUID == 0)) || command -v sudo >/dev/null; }; then
    say "Installing ${missing[*]}..."
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  say "Please install these packages (the names are Debian's), and try again: ${missing[*]}"
  exit 1
}

# build PROJECT
build() {
  if [[ $(dotnet --list-sdks 2>/dev/null) != *10.[0-9]*.* ]]; then
    say "Please install the .NET 10 SDK (https://dotnet.microsoft.com/download), and try again."
    exit 1
  fi
  say "Building..."
  local output
  output=$(dotnet build "$1" --configuration Release --verbosity quiet --nologo 2>&1) || { say "$output"; exit 1; }
}

# Lets the built programs find a runtime that is not in the standard place.
if [[ -z ${DOTNET_ROOT:-} ]] && command -v dotnet >/dev/null; then
  DOTNET_ROOT=$(dotnet --list-runtimes | sed -n '1s|.*\[\(.*\)/shared/.*|\1|p')
  export DOTNET_ROOT
fi

app_packages=(ffmpeg libgl1 libegl1 libgl1-mesa-dri libfontconfig1 fonts-noto-color-emoji)
