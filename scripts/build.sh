# Sourced by ./play, ./dev and ./test.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Hairpin needs the .NET 10 SDK: install it and run this again." >&2
  exit 1
fi

# build PROJECT_DIR: builds it unless no source is newer than its last build. Even an idle build costs seconds.
build() {
  local stamp="$root/artifacts/$(basename "$1").stamp" output
  if [ -f "$stamp" ] && [ -z "$(find "$root"/{src,tools,tests,content} "$root"/*.props -newer "$stamp" -print -quit)" ]; then
    return
  fi
  mkdir -p "$root/artifacts"
  touch "$stamp.started"
  if ! output=$(dotnet build "$root/$1" -c Release -v quiet -m:1 -clp:NoSummary 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  mv "$stamp.started" "$stamp"
}
