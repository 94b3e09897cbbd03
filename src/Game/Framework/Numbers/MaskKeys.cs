namespace Vorle;

/// <summary>Draws keys for masked numbers, apart from the game's generator so that a draw never changes the course of play.</summary>
static class MaskKeys
{
    static readonly Random generator = new(0x71DE);

    public static long Draw(int bytes)
    {
        long key = 0;
        for (var i = 0; i < bytes; i++)
            key += (long)(generator.NextSingle() * 255) << (8 * i);
        return key;
    }
}
