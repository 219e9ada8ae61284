# What the tunes and the effects share. Sourced by render.sh.

readonly RATE=44100
readonly SOUNDFONT=${SOUNDFONT:-/usr/share/sounds/sf2/FluidR3_GM.sf2}
# Leaves room for the overshoot of lossy coding.
readonly PEAK_CEILING_DB=-2

# Repeatable noise and no dither, so that an unchanged source renders to the same file.
sox() { command sox -R -D -V1 "$@"; }

calc() { awk "BEGIN { printf \"%.10g\", ($1) }"; }

# statistic LABEL FILE [EFFECT...]: one figure of SoX's statistics, over windows of a tenth of a second.
statistic() {
    local label=$1 file=$2
    shift 2
    command sox "$file" -n "$@" stats -w 0.1 2>&1 | awk -v label="$label" 'index($0, label) == 1 { print $4 }'
}

peak() { statistic "Pk lev dB" "$1"; }

# The loudness figures leave out the low bass, as the ear does.
mean_loudness() { statistic "RMS lev dB" "$1" highpass 100; }

top_loudness() { statistic "RMS Pk dB" "$1" highpass 100 pad 0.5 0.5; }

# perform SCORE OUT.wav REVERB_LEVEL
perform() {
    abc2midi "$1" -quiet -o "$WORK/score.mid" > "$WORK/score.log"
    if grep -E '^(Error|Warning)' "$WORK/score.log" >&2; then
        return 1
    fi

    fluidsynth -niq -r $RATE -g 0.5 -C 0 -O float -F "$2" -o synth.dynamic-sample-loading=1 -o synth.reverb.level="$3" \
        -o synth.reverb.room-size=0.6 -o synth.reverb.damp=0.45 -o synth.reverb.width=0.9 "$SOUNDFONT" "$WORK/score.mid"
}

# publish IN.wav NAME GAIN_DB QUALITY: the gain gives way to the peak ceiling.
publish() {
    local room
    room=$(calc "$PEAK_CEILING_DB - ($(peak "$1"))")
    sox "$1" -b 16 "$WORK/final.wav" gain "$(calc "$3 < $room ? $3 : $room")"
    oggenc --quiet --serial 1 --quality "$4" --output "$CLIPS/$2.ogg" "$WORK/final.wav"
}
