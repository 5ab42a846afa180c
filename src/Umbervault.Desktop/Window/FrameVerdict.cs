namespace Umbervault.Desktop.Window;

/// <summary>The outcome of reading a frame back: its size, how much of it was drawn and how many colours it holds.</summary>
public readonly record struct FrameVerdict(bool Drawn, int Width, int Height, double DrawnShare, int Colours)
{
    public override string ToString() =>
        $"{Width}x{Height}, {DrawnShare:P1} of pixels drawn over the background, {Colours} colours";
}
