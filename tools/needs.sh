# Sourced by ./play and ./test: finds out what this machine lacks and installs it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

missing_packages=()
missing_reasons=()
known_libraries=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null || true)

say() { echo "$*" >&2; }

has_command() { command -v "$1" >/dev/null; }

has_library() { [[ $known_libraries == *"$1 "* ]]; }

has_font() {
  [ -n "$(find /usr/share/fonts /usr/local/share/fonts ~/.local/share/fonts ~/.fonts -name "$1" -print -quit 2>/dev/null)" ] ||
    fc-list : file 2>/dev/null | grep "/${1%\*}" >/dev/null
}

# need PACKAGE REASON CHECK...: notes the Debian package as missing unless the check passes.
need() {
  "${@:3}" && return
  missing_packages+=("$1")
  missing_reasons+=("$1: $2")
}

need_dotnet() {
  has_command dotnet && return
  say "DorOdod needs the .NET 10 SDK, and there is no dotnet command on the PATH."
  exit 1
}

# Each Debian release names ICU after its version.
icu_package() {
  apt-cache search --names-only '^libicu[0-9]+$' 2>/dev/null | cut -d' ' -f1 | sort -V | tail -n 1 | grep . || echo libicu72
}

# macOS and Windows come with everything that the game needs.
need_game_packages() {
  [ "$(uname)" = Linux ] || return 0
  need libfontconfig1 "finds the fonts" has_library libfontconfig.so.1
  [[ $known_libraries == *libicuuc.so.* ]] || need "$(icu_package)" "the decimal marks of amounts in the player's language" false
  need fonts-noto-core "Latin, Vietnamese, Cyrillic and Thai letters" has_font 'NotoSansThai*'
  need fonts-noto-cjk "Chinese, Japanese and Korean letters" has_font 'NotoSansCJK*'
  need libx11-6 "the window" has_library libX11.so.6
  need libxext6 "fast drawing into the window" has_library libXext.so.6
  need libxcursor1 "the hand cursor" has_library libXcursor.so.1
  need libxi6 "mouse and touch input" has_library libXi.so.6
  need libxfixes3 "the clipboard" has_library libXfixes.so.3
  need libxrandr2 "the size of the desktop" has_library libXrandr.so.2
  has_library libpulse.so.0 || has_library libpipewire-0.3.so.0 || need libasound2 "sound" has_library libasound.so.2
  [ -n "${WAYLAND_DISPLAY:-}" ] || return 0
  need libwayland-client0 "the window on Wayland" has_library libwayland-client.so.0
  need libwayland-cursor0 "the cursor on Wayland" has_library libwayland-cursor.so.0
  need libwayland-egl1 "drawing on Wayland" has_library libwayland-egl.so.1
  need libegl1 "drawing on Wayland" has_library libEGL.so.1
  need libgles2 "drawing on Wayland" has_library libGLESv2.so.2
  need libxkbcommon0 "the keyboard on Wayland" has_library libxkbcommon.so.0
  need libdecor-0-0 "the title bar on Wayland" has_library libdecor-0.so.0
}

need_test_packages() {
  [ "$(uname)" = Linux ] || return 0
  need xvfb "a display for the tests of the real window" has_command Xvfb
  need xdotool "mouse and keyboard input for those tests" has_command xdotool
}

as_root() {
  if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi
}

# Installs what `need` found missing; fails where it cannot, having named the packages.
install_missing() {
  [ ${#missing_packages[@]} -gt 0 ] || return 0
  say "This machine lacks:"
  printf '  %s\n' "${missing_reasons[@]}" >&2
  if ! has_command apt-get; then
    say "Those are Debian's names; please install their equivalents."
    return 1
  fi
  if [ "$(id -u)" != 0 ] && ! has_command sudo; then
    say "Please run as root: apt-get install ${missing_packages[*]}"
    return 1
  fi
  say "Installing with apt-get..."
  as_root apt-get -qq update >&2 || true
  local package packages=()
  for package in "${missing_packages[@]}"; do
    # Newer releases have renamed some libraries.
    if apt-cache show "${package}t64" >/dev/null 2>&1; then packages+=("${package}t64"); else packages+=("$package"); fi
  done
  as_root env DEBIAN_FRONTEND=noninteractive apt-get -qq -y --no-install-recommends install "${packages[@]}" >/dev/null
}
