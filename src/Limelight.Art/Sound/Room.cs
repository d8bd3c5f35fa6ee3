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

    public static float[] Answer(float[] sound, int channel)
    {
        var answer = new float[sound.Length];
        foreach (var delay in Echoes[channel])
            Echo(sound, answer, new float[delay]);
        foreach (var delay in Smears[channel])
            Smear(answer, new float[delay]);
        return answer;
    }

    static void Echo(float[] sound, float[] answer, float[] line)
    {
        // Keeps a dying echo clear of the tiniest numbers, which processors are very slow at.
        const float Floor = 1e-12f;
        var dulled = 0f;
        for (var i = 0; i < sound.Length; i++)
        {
            ref var echo = ref line[i % line.Length];
            answer[i] += echo * EchoLevel;
            dulled += (echo - dulled) * Brightness;
            echo = sound[i] + dulled * Feedback + Floor;
        }
    }

    static void Smear(float[] sound, float[] line)
    {
        for (var i = 0; i < sound.Length; i++)
        {
            ref var held = ref line[i % line.Length];
            var fed = sound[i] + held * Smearing;
            sound[i] = held - fed * Smearing;
            held = fed;
        }
    }
}
