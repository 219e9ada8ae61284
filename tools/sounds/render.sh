#!/usr/bin/env bash
# Renders the scores and recipes in assets/audio/source to Ogg clips and measures them. Usage: render.sh [CLIP-NAME...]
set -euo pipefail
export LC_ALL=C

TOOLS=$(cd "$(dirname "$0")" && pwd)
CLIPS=$TOOLS/../../assets/audio
WORK=$(mktemp -d)
trap 'rm -rf "$WORK"' EXIT

for part in common tunes effects measure; do
    source "$TOOLS/$part.sh"
done

require_tools() {
    local missing=()
    type -P abc2midi > /dev/null || missing+=(abcmidi)
    type -P fluidsynth > /dev/null || missing+=(fluidsynth)
    type -P sox > /dev/null || missing+=(sox)
    type -P oggenc > /dev/null || missing+=(vorbis-tools)
    [[ -f $SOUNDFONT ]] || missing+=(fluid-soundfont-gm)
    if ((${#missing[@]} > 0)); then
        echo "Rendering the sounds needs more tools. On Debian: sudo apt-get install ${missing[*]}" >&2
        exit 1
    fi
}

is_wanted() { [[ -z $wanted ]] || grep -qxF -- "$1" <<< "$wanted"; }

require_tools
wanted=$(printf '%s\n' "$@")
rendered=0
status=0
print_heading

for score in "$CLIPS"/source/*.abc; do
    name=$(basename "$score" .abc)
    is_wanted "$name" || continue
    render_tune "$score" "$name"
    measure "$name" true || status=1
    rendered=$((rendered + 1))
done

for recipes in "$CLIPS"/source/*.recipes; do
    while IFS=: read -r name loudness <&3; do
        is_wanted "$name" || continue
        render_effect "$recipes" "$name" "$loudness"
        measure "$name" "$([[ $name == *_loop ]] && echo true || echo false)" || status=1
        rendered=$((rendered + 1))
    done 3< <(grep '^[^ #]' "$recipes")
done

if ((rendered < $#)); then
    echo "Not every name given has a score or a recipe." >&2
    exit 1
fi
exit $status
