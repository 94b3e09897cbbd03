namespace Tidemoor.Visitors;

/// <summary>The ground that belongs to one camera stop: around it, for its VIP visitor and for its managers.</summary>
public sealed class MyRectReference
{
    public MyRect[] rectsAround = [];
    public MyRect[] rectsForVip = [];
    public MyRect[] rectsForManager = [];
}
