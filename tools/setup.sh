# Shared by ./run, ./test and ./dev.

FONTS=(fonts-inter fonts-noto-cjk)
GRAPHICS=(libfontconfig1 libgl1 libgl1-mesa-dri libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2)
VIRTUAL_DISPLAY=(xvfb xdotool)

need_dotnet() {
  command -v dotnet >/dev/null || { echo "Vurodi needs the .NET 10 SDK, and dotnet is not on the PATH." >&2; exit 1; }
}

# On Debian and Ubuntu, installs those of the given packages that are missing, and says so first.
install_missing() {
  command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat='${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]} with apt-get." >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "${missing[@]}" >&2
}

# Builds a project in a configuration, and says only that it does, unless that fails.
build() {
  local output
  echo "Building ${1##*/}." >&2
  output=$(dotnet build "$1" --configuration "$2" --verbosity quiet --nologo 2>&1) || { echo "$output" >&2; exit 1; }
}

# Builds as above, unless neither the files that the build reads (those in the given folders of the repository, and the
# settings beside them) nor the program that it made have changed since it last succeeded.
build_if_changed() {
  local project=$1 configuration=$2 program=$3 stamp sources
  shift 3
  stamp="$(dirname "$program")/.built-from"
  sources=$(list_sources "$@")
  [[ -n $sources && -f $stamp && $(< "$stamp") == "$sources $(list_files "$program" 2> /dev/null)" ]] && return

  build "$project" "$configuration"
  [[ -z $sources ]] || echo "$sources $(list_files "$program")" > "$stamp"
}

# A checksum of the path, size and time of every file and folder; nothing where find cannot tell them.
list_sources() {
  local listing sdk
  sdk=$(dirname "$(readlink -f "$(command -v dotnet)")")/sdk
  listing=$(
    cd "$(dirname "${BASH_SOURCE[0]}")/.." &&
      list_files "$@" Directory.Build.props Directory.Build.targets Directory.Packages.props .editorconfig &&
      find "$sdk" -maxdepth 1 -printf '%p %T@\n'
  ) 2> /dev/null || return 0
  cksum <<< "$listing"
}

# A folder is listed by name alone: a build makes its bin and obj inside, which moves the folder's own time.
list_files() {
  find "$@" \( -name bin -o -name obj -o -name node_modules \) -prune -o -type d -printf '%p\n' -o -printf '%p %s %T@\n'
}
