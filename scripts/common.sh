# Shared by the scripts beside it: makes a fresh machine ready, builds, and runs what was built.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1)

# Installs those of the named Debian packages that are missing. Other systems are left alone.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() sudo=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || sudo=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project, and prints nothing unless that fails. The projects form a chain, so more processes only cost time.
build() {
  local log
  log=$(dotnet build "$root/$1" -c Release -m:1 -v quiet --nologo "${@:2}" 2>&1) || { echo "$log" >&2; return 1; }
}

# Becomes a built program.
run() {
  exec dotnet "$root/artifacts/bin/$1/release/$1.dll" "${@:2}"
}

# Like run, on a virtual screen when the machine has no other.
run_on_a_screen() {
  need_packages "${window_packages[@]}"
  [[ $(uname) == Linux && -z ${DISPLAY:-} ]] || run "$@"

  need_packages xvfb xauth
  exec xvfb-run -a -s "-screen 0 2560x1440x24" dotnet "$root/artifacts/bin/$1/release/$1.dll" "${@:2}"
}
