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

# Builds a project in a configuration, and says nothing unless that fails.
build() {
  local output
  output=$(dotnet build "$1" --configuration "$2" --verbosity quiet --nologo 2>&1) || { echo "$output" >&2; exit 1; }
}
