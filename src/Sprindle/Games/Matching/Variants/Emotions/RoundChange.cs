using Sprindle.Toolkit.Effects;

namespace Sprindle.Games.Matching.Variants.Emotions;

/// <summary>What a round has shown: it all goes out of sight together, and only then is the next round built.</summary>
internal sealed class RoundChange
{
    private readonly List<IAppearing> _shown = [];

    public void Show(Node node, bool appear)
    {
        var appearing = node.Get<IAppearing>();
        _shown.Add(appearing);
        if (appear)
            appearing.Appear();
    }

    public void Replace(Action buildNext)
    {
        var (gone, leaving) = (0, _shown.ToList());
        _shown.Clear();
        if (leaving.Count == 0)
            buildNext();

        foreach (var entry in leaving)
        {
            entry.Disappear(() =>
            {
                entry.Object.Destroy();
                if (++gone == leaving.Count)
                    buildNext();
            });
        }
    }
}
