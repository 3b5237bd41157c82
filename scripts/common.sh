# What ./run, ./test and ./bench share. To be sourced by bash.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# Debian packages: what paints the content, what opens the window, and what stands in for a player.
server_packages=(libfontconfig1 fonts-mplus fonts-noto-cjk ffmpeg)
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libegl1 libxcursor1 libxi6 libxrandr2 libxss1 libxfixes3
  libxtst6 libxinerama1)
robot_packages=(xvfb xdotool)
# What ./package packs with, and what opens its packages here, where the Windows one runs under Wine.
pack_packages=(zip)
unpack_packages=(unzip file wine wine64 x11-utils)

fail() {
  echo "$*" >&2
  exit 1
}

# install PACKAGE...: installs those that are missing. Other systems than Debian's have to bring their own.
install() {
  command -v dotnet >/dev/null || fail "Zendrel needs the .NET 10 SDK, and dotnet is not on the PATH."
  command -v apt-get >/dev/null || return 0
  local present package missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=300)
  present=$(dpkg-query -W -f '${db:Status-Status}:${Package}:\n' "$@" 2>/dev/null || true)
  for package; do
    [[ $'\n'$present == *$'\n'"installed:$package:"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null || fail "Could not install ${missing[*]}."
}

# publish PROJECT_FOLDER: a Release build in artifacts/release/<name>, made again only when a source is newer.
publish() {
  local project=$root/$1 out=$root/artifacts/release/${1##*/}
  local sources=("$root/src" "$project" "$root"/Directory.*)
  [[ -f $out/.built && -z $(find "${sources[@]}" -newer "$out/.built" -print -quit) ]] && return

  echo "Building ${1##*/}..." >&2
  rm -rf "$out"
  mkdir -p "$out"
  touch "$out/.building"
  local options=(--use-current-runtime --artifacts-path "$root/artifacts/release/work" -v quiet)
  # Code compiled ahead of time starts much sooner. Compiled in one image with the runtime that it ships with, it
  # also covers the framework's generic code over the game's own types, which would otherwise be compiled while the
  # player waits. The compiler and the runtime come as packages, which are not to be had everywhere.
  local ahead=(-p:SelfContained=true -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true)
  if dotnet restore "$project" "${options[@]}" "${ahead[@]}" >/dev/null; then
    options+=("${ahead[@]}" --no-restore)
  else
    options+=(-p:SelfContained=false)
  fi
  dotnet publish "$project" "${options[@]}" -c Release -o "$out" >&2 || fail "The build failed."
  mv "$out/.building" "$out/.built"
}

# Points DISPLAY at an X server of the script's own, which ends with the script.
start_display() {
  local number
  exec {display_pipe}< <(exec Xvfb -displayfd 1 -screen 0 1280x1400x24 -noreset -nolisten tcp 2>/dev/null)
  display_pid=$!
  trap 'kill "$display_pid"' EXIT
  read -r -u "$display_pipe" number || fail "Xvfb did not start."
  export DISPLAY=:$number
  unset WAYLAND_DISPLAY
}

# snap NAME WINDOW: a picture of the window, beside the journeys' screenshots.
snap() {
  local WIDTH HEIGHT X Y geometry
  geometry=$(xdotool getwindowgeometry --shell "$2") && eval "$geometry" && mkdir -p "$root/artifacts/screens/${1%/*}" &&
    ffmpeg -loglevel error -nostdin -y -f x11grab -draw_mouse 0 -video_size "${WIDTH}x$HEIGHT" -i "$DISPLAY+$X,$Y" -frames:v 1 \
      "$root/artifacts/screens/$1.png" || echo "No picture of $1" >&2
}
