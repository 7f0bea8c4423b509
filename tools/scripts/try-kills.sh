#!/usr/bin/env bash
# Kills the real game a hundred times while it shops, on a display of its own. Takes the options of ./dev kills.
set -euo pipefail
source "$(dirname "$0")/common.sh"

need_packages "${text_packages[@]}" "${window_packages[@]}" xvfb xauth xdotool
build src/Desktop
export SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy CARTRIDGE_MOGUL_NO_MESSAGE_BOX=1
exec xvfb-run --auto-servernum --server-args='-screen 0 360x600x24' "$root/dev" kills "$@"
