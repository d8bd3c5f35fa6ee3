namespace Limelight.Art.Sound;

/// <summary>A small warm hall: echoes that go round and grow duller, then are smeared until none stands out.</summary>
static class Room
{
    /// <summary>The time by which an echo can no longer be heard.</summary>
    public const float RingSeconds = 2;

    const float Feedback = 0.8f;
    const float Brightness = 0.6f;
    const float Smearing = 0.6f;
    const float EchoLevel = 0.17f;

    // In frames, with no common factor, or the echoes would pile up on one pitch. Each ear has its own.
    static readonly int[][] Echoes = [[1153, 1327, 1523, 1759], [1213, 1381, 1597, 1823]];
    static readonly int[][] Smears = [[487, 173], [521, 199]];

    /// <summary>Adds to one side of the tape what the room gives back of a sound, sample by sample as it comes.</summary>
    public static void Answer(float[] sound, Tape tape, int side)
    {
        var (echoes, smears) = (Echoes[side], Smears[side]);
        var echoLines = echoes.Select(delay => new float[delay]).ToArray();
        var smearLines = smears.Select(delay => new float[delay]).ToArray();
        var dulled = new float[echoes.Length];

        // Keeps a dying echo clear of the tiniest numbers, which processors are very slow at.
        const float Floor = 1e-12f;
        for (var i = 0; i < sound.Length; i++)
        {
            var answer = 0f;
            for (var e = 0; e < echoLines.Length; e++)
            {
                ref var echo = ref echoLines[e][i % echoLines[e].Length];
                answer += echo * EchoLevel;
                dulled[e] += (echo - dulled[e]) * Brightness;
                echo = sound[i] + dulled[e] * Feedback + Floor;
            }
            foreach (var line in smearLines)
            {
                ref var held = ref line[i % line.Length];
                var fed = answer + held * Smearing;
                answer = held - fed * Smearing;
                held = fed;
            }
            tape.Add(i, side, answer);
        }
    }
}
