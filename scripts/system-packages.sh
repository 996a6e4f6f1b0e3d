#!/usr/bin/env bash
# Installs what the window tests need, where it is missing: an X server, a hand on the mouse and software OpenGL.
set -euo pipefail
command -v apt-get >/dev/null || exit 0

missing=()
for package in xvfb xauth xdotool libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 \
  libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6; do
  [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
done
[ ${#missing[@]} -gt 0 ] || exit 0

echo "Installing ${missing[*]}"
as_root=(env DEBIAN_FRONTEND=noninteractive)
[ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
