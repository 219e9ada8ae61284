# Measures a finished clip. Sourced by render.sh.

readonly MAX_PEAK_DB=-1
# A step this small is never heard, whatever lies around it.
readonly INAUDIBLE_STEP=0.004

# The step from a loop's last sample to its first, and the largest ordinary step within 5 ms of there.
seam_steps() {
    sox "$1" "$WORK/end.wav" trim -220s
    sox "$1" "$WORK/start.wav" trim 0 220s
    sox "$WORK/end.wav" "$WORK/start.wav" -t dat - | awk '
        /^;/ { next }
        {
            frame++
            for (channel = 2; channel <= NF && $channel ~ /[0-9]/; channel++) {
                step = frame == 1 ? 0 : sqrt(($channel - last[channel]) ^ 2)
                last[channel] = $channel
                if (frame == 221 && step > seam) seam = step
                if (frame != 221 && step > usual) usual = step
            }
        }
        END { printf "%.4f %.4f\n", seam, usual }'
}

print_heading() { printf '%-30s %7s %7s %7s %7s  %s\n' clip seconds peak mean top 'seam step (usual)'; }

# measure NAME LOOPS: prints the clip's row and fails when it is faulty.
measure() {
    local clip=$CLIPS/$1.ogg level seam=0 usual=0 verdict=''
    level=$(peak "$clip")
    if $2; then
        read -r seam usual < <(seam_steps "$clip")
        verdict="$seam ($usual)"
    fi

    [[ $(calc "$level > $MAX_PEAK_DB") == 0 ]] || verdict+=' FAULT: too hot'
    [[ $(calc "$seam > $usual && $seam > $INAUDIBLE_STEP") == 0 ]] || verdict+=' FAULT: clicks'
    printf '%-30s %7.2f %7.1f %7.1f %7.1f  %s\n' \
        "$1" "$(soxi -D "$clip")" "$level" "$(mean_loudness "$clip")" "$(top_loudness "$clip")" "$verdict"
    [[ $verdict != *FAULT* ]]
}
