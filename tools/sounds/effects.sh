# Renders the recipes that assets/audio/source/README.md describes. Sourced by render.sh.

# Each generator writes $WORK/raw.wav.

generate_synth() { sox -r $RATE -n -b 32 "$WORK/raw.wav" synth "$@"; }

generate_ring() {
    local seconds=$1 partials=() weights=() hz
    shift
    for hz; do
        partials+=(sine "$hz")
        weights+=("$((${#weights[@]} + 1))v$(calc "0.45 * 0.5 ^ ${#weights[@]}")")
    done
    sox -r $RATE -c $# -n -b 32 -c 1 "$WORK/raw.wav" synth "$seconds" "${partials[@]}" \
        remix "$(IFS=,; echo "${weights[*]}")" fade h 0.002 fade l 0 "$seconds" "$(calc "$seconds - 0.003")"
}

generate_hiss() { generate_synth "$1" pinknoise gain -6 highpass "$3" lowpass "$4" fade h "$2" "$1" "$(calc "$1 - $2 - 0.001")"; }

generate_grains() { run_synthesiser grains "$@"; }

generate_voice() { run_synthesiser voice "$@"; }

generate_notes() {
    printf 'X:1\nT:Phrase\nM:none\nL:1/16\nQ:1/4=180\nK:C\n%%%%MIDI program %s\n%%%%MIDI beat 84 84 84 1\n%s z16\n' "$1" "${*:2}" \
        > "$WORK/phrase.abc"
    perform "$WORK/phrase.abc" "$WORK/played.wav" 0.4
    sox "$WORK/played.wav" -b 32 -e signed "$WORK/raw.wav" remix 1,2
}

run_synthesiser() { awk -v rate=$RATE -f "$TOOLS/$1.awk" "${@:2}" | sox -t dat - -b 32 "$WORK/raw.wav"; }

# add_layer START PEAK_DB GENERATOR ARGUMENT... [| EFFECT...]
add_layer() {
    local start=$1 level=$2 generator=$3 arguments effects
    IFS='|' read -r arguments effects <<< "${*:4}"
    "generate_$generator" $arguments
    # The extra 12 dB are headroom for the sum.
    sox "$WORK/raw.wav" "$WORK/layer.wav" gain -3 $effects gain -n "$(calc "$level - 12")" pad "$start"
    sox -m -v 1 "$WORK/mix.wav" -v 1 "$WORK/layer.wav" "$WORK/next.wav"
    mv "$WORK/next.wav" "$WORK/mix.wav"
}

process_mix() {
    sox "$WORK/mix.wav" "$WORK/next.wav" "$@"
    mv "$WORK/next.wav" "$WORK/mix.wav"
}

# An equal-power blend, which keeps noise at one level across the seam.
close_loop() {
    local blend=0.8
    sox "$WORK/mix.wav" "$WORK/body.wav" trim 0 "$1" fade q $blend
    sox "$WORK/mix.wav" "$WORK/tail.wav" trim "$1" $blend fade q 0 $blend $blend
    sox -m -v 1 "$WORK/body.wav" -v 1 "$WORK/tail.wav" "$WORK/mix.wav"
}

trim_ends() { process_mix highpass 40 gain -n -3 silence 1 1s -60d reverse silence 1 1s -54d fade h 0.01 reverse fade h 0.001; }

# render_effect FILE NAME LOUDNESS_DB
render_effect() {
    local words loops=false
    sox -r $RATE -n -b 32 "$WORK/mix.wav" trim 0 0.01
    while read -ra words -u 4; do
        case ${words[0]} in
            all) process_mix "${words[@]:1}" ;;
            loop) close_loop "${words[1]}"; loops=true ;;
            *) add_layer "${words[@]}" ;;
        esac
    done 4< <(awk -F: -v name="$2" '/^[^ #]/ { inside = $1 == name } inside && /^ /' "$1")

    $loops || trim_ends
    publish "$WORK/mix.wav" "$2" "$(calc "$3 - ($(top_loudness "$WORK/mix.wav"))")" 4
}
