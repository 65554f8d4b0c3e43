# What play, test and workshop share. They source it with $root set to the repository.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "Scroll Arena needs the .NET 10 SDK: install it and try again." >&2; exit 1; }

# install_missing [PACKAGE...]: on Debian and its kin, installs what the game needs and the given packages, if any are lacking.
# It waits while another install holds the package system, and stops the script if the install fails: what follows needs them.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package lacking=() sudo=
  local wanted=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fontconfig "$@")
  [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ] || wanted+=(fonts-noto-cjk)
  local installed=$'\n'$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "${wanted[@]}" 2>/dev/null)$'\n'
  for package in "${wanted[@]}"; do
    [[ $installed == *$'\n'"installed $package"$'\n'* ]] || lacking+=("$package")
  done
  [ ${#lacking[@]} -gt 0 ] || return 0

  echo "Installing what is missing: ${lacking[*]}" >&2
  if [ "$(id -u)" != 0 ]; then
    command -v sudo >/dev/null || { echo "Installing needs root or sudo. Install them yourself: apt install ${lacking[*]}" >&2; exit 1; }
    sudo=sudo
  fi
  # Stale lists only make the install fail, which is caught below; a machine offline may still have what it needs at hand.
  apt_get update -qq >&2 || true
  apt_get install -y -qq --no-install-recommends "${lacking[@]}" >&2 || {
    echo "That failed. Install them yourself: apt install ${lacking[*]}" >&2
    exit 1
  }
}

# apt_get ARGUMENT...: apt-get as $sudo, waiting as long as another install holds the package system's locks.
apt_get() {
  local errors status waited=
  errors=$(mktemp)
  while true; do
    status=0
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get "$@" 2>"$errors" || status=$?
    # Held by another process, apt says; a lock it may not open at all is a failure, not a wait.
    if [ $status = 0 ] || ! grep -q '^E: Could not get lock' "$errors"; then break; fi
    [ -n "$waited" ] || echo "Another install$(sed -n '1s/.*held by process \([0-9]*\) (\(.*\))$/ (process \1, \2)/p' "$errors")" \
      "is using the package system: waiting for it..." >&2
    waited=1
    sleep 3
  done
  cat "$errors" >&2
  rm -f "$errors"
  return $status
}

# changed_since STAMP [FIND TEST...]: whether a source file or folder is newer than the stamp.
changed_since() {
  [ ! -e "$1" ] || [ -n "$(find "$root"/src "$root"/tools "$root"/Directory.* -newer "$1" "${@:2}" -print -quit)" ]
}

# run_project FOLDER NAME [ARGUMENT...]: builds in Release if anything has changed, then runs.
run_project() {
  local built="$root/artifacts/bin/$2/release" restore=--no-restore log
  if changed_since "$built/.stamp"; then
    [ -e "$built/.stamp" ] || echo "Building $2: the first build takes about a minute..." >&2
    if changed_since "$built/.stamp" -name '*.*pro[jp]*'; then restore=; fi
    mkdir -p "$built" && touch "$built/.started.$$"
    if ! log=$(dotnet build "$root/$1" -c Release -v quiet -p:RunAnalyzers=false $restore 2>&1); then
      rm "$built/.started.$$"
      { grep ': error' <<<"$log" || echo "$log"; } | sed 's/ \[[^[]*\]$//' | sort -u >&2
      exit 1
    fi
    mv "$built/.started.$$" "$built/.stamp"
  fi
  exec dotnet "$built/$2.dll" "${@:3}"
}
