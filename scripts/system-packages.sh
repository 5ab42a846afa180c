# Sourced by ./test and ./bench: makes sure the virtual screen, software OpenGL and fonts are present, installing them
# with apt-get where this user may, else naming what is missing.

missing_packages() {
  local missing=()
  command -v Xvfb >/dev/null 2>&1 || missing+=(xvfb)
  command -v xauth >/dev/null 2>&1 || missing+=(xauth)
  compgen -G "/usr/lib/*/dri/*swrast_dri.so" >/dev/null || compgen -G "/usr/lib/dri/*swrast_dri.so" >/dev/null || missing+=(libgl1-mesa-dri)
  ldconfig -p 2>/dev/null | grep -q 'libGL\.so\.1 ' || missing+=(libgl1 libglx-mesa0)
  ldconfig -p 2>/dev/null | grep -q 'libfontconfig\.so\.1 ' || missing+=(libfontconfig1)
  { command -v fc-list >/dev/null 2>&1 && [ -n "$(fc-list :lang=zh family 2>/dev/null | head -n 1)" ]; } || missing+=(fonts-noto-cjk)
  echo "${missing[@]}"
}

ensure_system_packages() {
  local missing
  missing=$(missing_packages)
  [ -z "$missing" ] && return 0
  local sudo=""
  if [ "$(id -u)" -ne 0 ]; then
    if command -v sudo >/dev/null 2>&1 && sudo -n true 2>/dev/null; then sudo="sudo -n"; else sudo="none"; fi
  fi
  if [ "$sudo" != "none" ] && command -v apt-get >/dev/null 2>&1; then
    echo "== installing $missing"
    # shellcheck disable=SC2086
    if $sudo env DEBIAN_FRONTEND=noninteractive apt-get update -qq >/dev/null \
      && $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $missing >/dev/null; then
      missing=$(missing_packages)
      [ -z "$missing" ] && return 0
    fi
  fi
  echo "Missing system packages: $missing (install them, e.g. apt-get install $missing)" >&2
  return 1
}

# Runs a command on its own virtual screen with Mesa's software OpenGL.
on_virtual_screen() {
  LIBGL_ALWAYS_SOFTWARE=1 GALLIUM_DRIVER=llvmpipe \
    xvfb-run -a -s "-screen 0 ${SCREEN_SIZE:-1280x720}x24 -nolisten tcp" "$@"
}
