# Shared by play, test and playtest: finds the tools, installs system packages and builds when needed.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
source "$root/scripts/packages.sh"

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "crema: $1" >&2
  exit 1
}

require_dotnet() {
  PATH="$PATH:${DOTNET_ROOT:-$HOME/.dotnet}:/usr/share/dotnet:/usr/local/share/dotnet"
  command -v dotnet >/dev/null || fail "the .NET 10 SDK is needed: https://dotnet.microsoft.com/download"

  # The SDK refuses to start without ICU, which nothing here needs.
  if is_linux && ! has_library libicuuc; then
    export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1
  fi
}

# Build output goes beside the sources, or to the user's cache when those belong to someone else.
if [[ -O $root && -w $root && (! -e $root/artifacts || -O $root/artifacts) ]]; then
  artifacts=$root/artifacts
else
  artifacts=${XDG_CACHE_HOME:-$HOME/.cache}/crema/$(cksum <<<"$root" | cut -d' ' -f1)
fi

# Folders count too, so that a deleted file is noticed.
changed_since() {
  [[ ! -e $1 || -n $(find "$root"/{src,tools,data,Directory.*.props} -newer "$1" -print -quit 2>/dev/null) ]]
}

# build_if_changed PROJECT_FOLDER: builds in Release, silently unless it fails.
build_if_changed() {
  local name=${1##*/} log
  local stamp=$artifacts/bin/$name/release/.built
  changed_since "$stamp" || return 0

  echo "Building $name..." >&2
  mkdir -p "${stamp%/*}"
  # Each run stamps its own start, so that two runs building at once do not trip over one file.
  touch "$stamp.$$"
  if ! log=$(dotnet build "$root/$1" -c Release -v quiet --artifacts-path "$artifacts" --disable-build-servers 2>&1); then
    echo "$log" >&2
    fail "the build failed"
  fi
  mv "$stamp.$$" "$stamp"
}
