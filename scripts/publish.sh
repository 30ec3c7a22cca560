#!/usr/bin/env bash
# Publishes self-contained archives of the game to artifacts/.
# Usage: scripts/publish.sh [RUNTIME...]     (without any: linux-x64 win-x64 osx-arm64)
set -euo pipefail
cd "$(dirname "$0")/.."

packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')

# Lists each package that went into a published folder, and copies the licence files that it carries.
collect_licenses() {
  local folder=$1 licenses=$1/licenses
  mkdir -p "$licenses"
  cp scripts/licenses/* assets/fonts/*-LICENSE.txt assets/audio/*-LICENSE.txt "$licenses"
  sed -nE 's|^    "(runtimepack\.)?([^"/]+/[0-9][^"]*)": \{.*|\2|p' "$folder"/*.deps.json | grep -v '^Corvantis' | sort -u |
    while read -r package; do
      source=$packages/$(tr '[:upper:]' '[:lower:]' <<<"$package")
      echo "$package"
      sed -nE 's:.*<(authors|license|copyright)( [^>]*)?>([^<]*)<.*:    \1\: \3:p' "$source"/*.nuspec
      find "$source" -maxdepth 1 -type f \( -iname 'license*' -o -iname 'third-party-notices*' \) |
        while read -r file; do install -m 644 "$file" "$licenses/${package%/*}-$(basename "$file")"; done
    done >"$licenses/PACKAGES.txt"
}

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
for runtime in "$@"; do
  name=Corvantis-$runtime
  folder=artifacts/$name
  rm -rf "$folder" "$folder".{zip,tar.gz}
  dotnet publish src/Corvantis.Desktop --configuration Release --runtime "$runtime" --self-contained \
    --artifacts-path artifacts/build --output "$folder" --nologo --verbosity quiet \
    -p:PublishReadyToRun=true -p:DebugType=none -p:PublishDocumentationFile=false -p:PublishReferencesDocumentationFiles=false
  # The native libraries bring symbols of their own.
  find "$folder" -name '*.pdb' -delete
  collect_licenses "$folder"

  if [[ $runtime == win-* ]]; then
    mv "$folder/Corvantis.Desktop.exe" "$folder/Corvantis.exe"
    (cd artifacts && python3 -m zipfile --create "$name.zip" "$name")
    echo "$folder.zip"
  else
    mv "$folder/Corvantis.Desktop" "$folder/Corvantis"
    tar -czf "$folder.tar.gz" -C artifacts "$name"
    echo "$folder.tar.gz"
  fi
done
