# Renders an ABC score to a seamless loop. Sourced by render.sh.

readonly TUNE_LOUDNESS_DB=-19

render_tune() {
    local score=$1 name=$2 beats tempo frames
    beats=$(sed -n 's/^% beats: //p' "$score")
    tempo=$(sed -n 's/^Q:.*=//p' "$score")
    frames=$(calc "int($beats * 60 / $tempo * $RATE + 0.5)")

    # Every voice gets the same room, and a rest at its end lets the last notes ring out.
    sed -e '/^V:/a %%MIDI control 91 70' -e 's/|]$/| Z2 |]/' "$score" > "$WORK/tune.abc"
    perform "$WORK/tune.abc" "$WORK/played.wav" 0.7
    sox "$WORK/played.wav" "$WORK/shaped.wav" highpass 40 treble -2 6000 gain -n -4 \
        compand 0.002,0.25 6:-60,-60,-18,-18,0,-10 0 -90

    sox "$WORK/shaped.wav" "$WORK/body.wav" trim 0 "${frames}s"
    sox "$WORK/shaped.wav" "$WORK/tail.wav" trim "${frames}s" reverse fade h 0.5 reverse
    # Lossy coding blurs a file's two ends differently, so they meet at zero; the downbeat covers the dip.
    sox -m -v 1 "$WORK/body.wav" -v 1 "$WORK/tail.wav" "$WORK/loop.wav" fade h 0.003 reverse fade h 0.003 reverse
    publish "$WORK/loop.wav" "$name" "$(calc "$TUNE_LOUDNESS_DB - ($(mean_loudness "$WORK/loop.wav"))")" 3
}
