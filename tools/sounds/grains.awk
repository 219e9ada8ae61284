# Scattered pings, as SoX text samples. Arguments: SECONDS PER_SECOND LOW_HZ HIGH_HZ DECAY_MS.

# Its own generator, because rand() differs from one awk to the next.
function chance() {
    seed = (seed * 16807) % 2147483647
    return seed / 2147483647
}

BEGIN {
    seconds = ARGV[1]; density = ARGV[2]; low = ARGV[3]; high = ARGV[4]; decay = ARGV[5] / 1000 * rate
    seed = 7919 * density + low + high
    turn = 8 * atan2(1, 1)
    ring = int(7 * decay)

    for (grain = 0; grain < seconds * density; grain++) {
        start = int(chance() * seconds * rate)
        step = turn * low * (high / low) ^ chance() / rate
        level = 0.04 + 0.16 * chance() ^ 2
        # The pitch rises a little, as a drop's does.
        for (i = 0; i < ring; i++)
            samples[start + i] += level * exp(-i / decay) * sin(step * i * (1 + 0.06 * i / ring))
    }

    print "; Sample Rate " rate "\n; Channels 1"
    for (i = 0; i < seconds * rate + ring; i++)
        print i / rate, samples[i] + 0
}
