# Finds the system libraries, fonts and tools that are missing, and installs them where apt is there.

missing=()

is_linux() { [[ $OSTYPE == linux* ]]; }

has_library() {
  libraries=${libraries:-$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null || true)}
  [[ $libraries == *"$1"* ]]
}

need_library() { has_library "$1" || missing+=("${@:2}"); }
need_command() { command -v "$1" >/dev/null || missing+=("$2"); }

# need_fonts PACKAGE LANGUAGE...
need_fonts() {
  local language
  for language in "${@:2}"; do
    if [[ -z $(fc-list ":lang=$language" family 2>/dev/null) ]]; then
      missing+=("$1")
      return
    fi
  done
}

need_game_packages() {
  is_linux || return 0
  need_library libGL.so.1 libgl1 libgl1-mesa-dri
  need_library libX11.so.6 libx11-6
  need_library libXcursor.so.1 libxcursor1
  need_library libXi.so.6 libxi6
  need_library libXrandr.so.2 libxrandr2
  need_library libasound.so.2 libasound2
  need_command fc-list fontconfig
  need_fonts fonts-noto-core ar th vi
  need_fonts fonts-noto-cjk ja ko zh-cn
}

need_virtual_display() {
  is_linux || return 0
  need_command Xvfb xvfb
  need_command xauth xauth
}

as_root() {
  if ((EUID == 0)); then
    "$@"
  elif [[ -t 0 ]]; then
    sudo "$@"
  else
    sudo -n "$@"
  fi
}

# Carries on when that fails: the game runs without some fonts, and says so itself when it cannot open a window.
install_missing() {
  ((${#missing[@]})) || return 0
  if command -v apt-get >/dev/null; then
    echo "Installing ${missing[*]}..." >&2
    as_root apt-get update -qq &>/dev/null || true
    as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" \
      &>/dev/null && return
  fi
  echo "crema: please install these packages, or your system's equivalents: ${missing[*]}" >&2
}
