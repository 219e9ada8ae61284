# Sung syllables, as SoX text samples: harmonics of a gliding pitch, shaped by two gliding vowel resonances.
# Arguments: BRIGHTNESS SYLLABLE..., where a syllable is SECONDS/HZ,HZ.../VOWELS or the seconds of a rest.

# The value at progress 0..1 along evenly spaced points.
function along(points, count, progress,    at, before, blend) {
    at = 1 + progress * (count - 1)
    before = int(at)
    blend = at - before
    return before >= count ? points[count] : points[before] + (points[before + 1] - points[before]) * blend * blend * (3 - 2 * blend)
}

function resonance(hz, centre, width) { return 1 / (1 + ((hz - centre) / width) ^ 2) }

function swell(seconds, span) { return seconds >= span ? 1 : sin(turn / 4 * seconds / span) ^ 2 }

function emit(sample) {
    print written / rate, sample
    written++
}

function sing(seconds, pitchList, vowels,    pitches, pitchCount, count, i, t, hz, low, high, k, weight, sum, power) {
    pitchCount = split(pitchList, pitches, ",")
    count = length(vowels)
    for (i = 1; i <= count; i++) {
        lows[i] = brightness * first[substr(vowels, i, 1)]
        highs[i] = brightness * second[substr(vowels, i, 1)]
    }

    for (t = 0; t < seconds; t += 1 / rate) {
        hz = along(pitches, pitchCount, t / seconds) * (1 + 0.012 * sin(turn * 7 * t))
        low = along(lows, count, t / seconds)
        high = along(highs, count, t / seconds)
        phase += turn * hz / rate
        sum = power = 0
        for (k = 1; k <= 16; k++) {
            weight = (0.5 / k ^ 2 + resonance(k * hz, low, 170) + 0.5 * resonance(k * hz, high, 230)) / sqrt(k)
            sum += weight * sin(k * phase)
            power += weight ^ 2
        }
        emit(0.2 * sum / sqrt(power) * swell(t, 0.2 * seconds) * swell(seconds - t, 0.4 * seconds))
    }
}

BEGIN {
    turn = 8 * atan2(1, 1)
    split("a 780 1250 e 500 1900 i 310 2300 o 480 880 u 330 780 m 240 500", table, " ")
    for (row = 1; row in table; row += 3) {
        first[table[row]] = table[row + 1]
        second[table[row]] = table[row + 2]
    }

    print "; Sample Rate " rate "\n; Channels 1"
    brightness = ARGV[1]
    for (argument = 2; argument < ARGC; argument++) {
        if (split(ARGV[argument], parts, "/") == 3)
            sing(parts[1] + 0, parts[2], parts[3])
        else
            for (rest = 0; rest < parts[1] * rate; rest++)
                emit(0)
    }
}
