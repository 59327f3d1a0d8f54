using Zennora.Platform.Drawing;

namespace Zennora.Desktop.Windowing;

/// <summary>
/// Which sizes of a texture its card holds: from the finest to the coarsest that its pictures have lately been drawn at.
/// Making a card again means decoding the texture again, so a size comes once it has been wanted for a moment, and goes
/// once it has not been drawn for a while. A picture that pops up larger, or one stored small and stretched on purpose,
/// asks for no finer copy: only a texture whose every picture is stretched does, as when the camera zooms in.
/// </summary>
/// <param name="deepest">How many times the texture may be halved.</param>
internal sealed class SheetLevels(int deepest)
{
    /// <inheritdoc cref="Halving.FinestRatio"/>
    public const float FinestRatio = Halving.FinestRatio;

    /// <summary>Frames that another size must be wanted before it is made: a zoom passes through several on its way.</summary>
    public const int SettleFrames = 30;

    /// <summary>How long a size may go undrawn before the card is made without it.</summary>
    public const int SpanFrames = 10 * 60;

    /// <summary>A copy may be stretched this much before a finer one is wanted.</summary>
    private const float LeastTexelsPerPixel = 0.75f;

    private int _spanFinest = int.MaxValue, _spanCoarsest = -1, _spanAge, _finerFrames, _coarserFrames;
    private int _finestForWindow = int.MaxValue;
    private float _frameMost = -1;

    /// <summary>-1 until the first pictures are seen.</summary>
    public int Finest { get; private set; } = -1;

    public int Coarsest { get; private set; } = -1;

    /// <summary>True once the held sizes have changed and the card must be made again.</summary>
    public bool IsStale { get; private set; }

    /// <inheritdoc cref="Halving.LevelFor"/>
    public static int LevelFor(float texelsPerPixel, int deepest) => Halving.LevelFor(texelsPerPixel, deepest);

    /// <summary>
    /// Takes the pictures of one batch, the least and most texels to a pixel among them, and the finest size that the window
    /// calls for whatever the pictures want: a new card holds it, and so does one whose window has grown to need it, at once.
    /// </summary>
    public void See(float least, float most, int finestForWindow)
    {
        finestForWindow = Math.Min(finestForWindow, deepest);
        if (finestForWindow < _finestForWindow && Finest > finestForWindow)
            (Finest, IsStale) = (finestForWindow, true);
        _finestForWindow = finestForWindow;

        var (finest, coarsest) = (LevelFor(least, deepest), LevelFor(most, deepest));
        (_spanFinest, _spanCoarsest) = (Math.Min(_spanFinest, finest), Math.Max(_spanCoarsest, coarsest));
        _frameMost = Math.Max(_frameMost, most);
        if (Finest < 0)
            (Finest, Coarsest, IsStale) = (Math.Min(coarsest, finestForWindow), coarsest, true);
    }

    /// <summary>Once a frame, while the card is held.</summary>
    public void EndFrame()
    {
        if (_frameMost >= 0)
        {
            _finerFrames = Finest > 0 && _frameMost < (1 << Finest) * LeastTexelsPerPixel ? _finerFrames + 1 : 0;
            _coarserFrames = LevelFor(_frameMost, deepest) > Coarsest ? _coarserFrames + 1 : 0;
            if (_finerFrames >= SettleFrames)
                (Finest, IsStale) = (LevelFor(_frameMost, deepest), true);
            if (_coarserFrames >= SettleFrames)
                (Coarsest, IsStale) = (_spanCoarsest, true);
            if (IsStale)
                (_finerFrames, _coarserFrames) = (0, 0);
        }

        _frameMost = -1;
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
