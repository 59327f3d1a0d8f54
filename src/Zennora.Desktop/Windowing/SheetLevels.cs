namespace Zennora.Desktop.Windowing;

/// <summary>
/// Which sizes of a texture its card holds: from the finest to the coarsest that its pictures have lately been drawn at.
/// Making a card again means decoding the texture again, so a finer copy comes at once only when the picture would be
/// blurred, a coarser one once it has been wanted for a moment, and a size that is no longer drawn goes after a while.
/// </summary>
/// <param name="deepest">How many times the texture may be halved.</param>
internal sealed class SheetLevels(int deepest)
{
    /// <summary>Up to this many texels to a pixel, reading the finer copy is sharper and does not yet shimmer.</summary>
    public const float FinestRatio = 1.93f;

    /// <summary>Frames that a coarser copy must be wanted before it is made: a zoom passes through several on its way.</summary>
    public const int SettleFrames = 30;

    /// <summary>How long a size may go undrawn before the card is made without it.</summary>
    public const int SpanFrames = 10 * 60;

    /// <summary>A copy may be stretched this much before a finer one is made: growing pictures would otherwise decode again.</summary>
    private const float LeastTexelsPerPixel = 0.75f;

    private int _spanFinest = int.MaxValue, _spanCoarsest = -1, _spanAge, _coarserWanted, _finestForWindow = int.MaxValue;
    private bool _wantsCoarser;

    /// <summary>-1 until the first pictures are seen.</summary>
    public int Finest { get; private set; } = -1;

    public int Coarsest { get; private set; } = -1;

    /// <summary>True once the held sizes have changed and the card must be made again.</summary>
    public bool IsStale { get; private set; }

    /// <summary>The copy that suits a picture drawn at this many texels to a pixel, of those that the texture has.</summary>
    public static int LevelFor(float texelsPerPixel, int deepest)
    {
        var level = 0;
        while (level < deepest && texelsPerPixel > FinestRatio * (1 << level))
            level++;
        return level;
    }

    /// <summary>
    /// Takes the pictures of one batch, the least and most texels to a pixel among them, and the finest size that the window
    /// calls for whatever the pictures want: a new card holds it, and so does one whose window has grown to need it.
    /// </summary>
    public void See(float least, float most, int finestForWindow)
    {
        finestForWindow = Math.Min(finestForWindow, deepest);
        if (finestForWindow < _finestForWindow && Finest > finestForWindow)
            (Finest, IsStale) = (finestForWindow, true);
        _finestForWindow = finestForWindow;

        var (finest, coarsest) = (LevelFor(least, deepest), LevelFor(most, deepest));
        (_spanFinest, _spanCoarsest) = (Math.Min(_spanFinest, finest), Math.Max(_spanCoarsest, coarsest));
        if (Finest < 0)
        {
            Finest = Math.Min(finest, finestForWindow);
            Coarsest = Math.Max(Finest, coarsest);
            IsStale = true;
        }
        else if (finest < Finest && least < (1 << Finest) * LeastTexelsPerPixel)
        {
            (Finest, IsStale) = (finest, true);
            Coarsest = Math.Max(Coarsest, coarsest);
        }
        else
        {
            _wantsCoarser |= coarsest > Coarsest;
        }
    }

    /// <summary>Once a frame, while the card is held.</summary>
    public void EndFrame()
    {
        _coarserWanted = _wantsCoarser ? _coarserWanted + 1 : 0;
        _wantsCoarser = false;
        if (_coarserWanted >= SettleFrames)
        {
            (Coarsest, IsStale, _coarserWanted) = (_spanCoarsest, true, 0);
            return;
        }

        if (++_spanAge < SpanFrames)
            return;

        if (_spanCoarsest >= 0 && (_spanFinest > Finest || _spanCoarsest < Coarsest))
        {
            Finest = Math.Max(Finest, _spanFinest);
            (Coarsest, IsStale) = (Math.Max(Finest, _spanCoarsest), true);
        }

        (_spanFinest, _spanCoarsest, _spanAge) = (int.MaxValue, -1, 0);
    }

    /// <summary>The card now holds <see cref="Finest"/> to <see cref="Coarsest"/>.</summary>
    public void Made() => IsStale = false;
}
