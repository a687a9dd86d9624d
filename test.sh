#!/usr/bin/env bash
# Installs what is missing, checks the formatting, builds, and runs every test, some of them in a real window
# (and some of those on a disk that strace makes refuse or hang).
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if command -v dpkg-query >/dev/null; then
  missing=()
  for package in xvfb xauth xdotool strace libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *" installed" ]] || missing+=("$package")
  done
  if ((${#missing[@]})); then
    sudo=$( ((EUID == 0)) || echo sudo)
    $sudo apt-get update -qq
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  fi
fi

dotnet format whitespace . --folder --exclude artifacts --verify-no-changes
dotnet build -c Release
xvfb-run -a -s "-screen 0 1600x1500x24" dotnet test tests -c Release --no-build "$@"
