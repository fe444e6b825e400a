using Sprindle.LearningPath.Prize;

namespace Sprindle.Playing.Features;

/// <summary>Taking what the learning path gives.</summary>
public static class Prizes
{
    /// <summary>Waits for the prize popup to offer its stickers.</summary>
    public static IReadOnlyList<StickerSelector> WaitForOffer(this Player app)
    {
        app.WaitUntil(() => app.Has<StickerSelector>(slot => slot.Sticker is not null));
        app.Wait(0.7);
        return app.FindAll<StickerSelector>();
    }

    /// <summary>Takes the first sticker on offer, and closes the congratulations.</summary>
    public static void PickSticker(this Player app)
    {
        app.Click(app.WaitForOffer()[0]);
        app.ClickWhenShown("Submit");
        app.ClickWhenShown("Continue");
        app.Wait(0.4);
    }

    /// <summary>Sees the celebration through, into the location that follows.</summary>
    public static void CollectReward(this Player app)
    {
        app.ClickWhenShown("Collect");
        var celebrated = app.Scene;
        app.WaitUntil(() => app.Scene != celebrated);
        app.WaitForSceneChange();
    }

    /// <summary>Clicks a button once it has appeared and grown to its size.</summary>
    public static void ClickWhenShown(this Player app, string button)
    {
        app.WaitUntil(() => app.Has(button), what: button);
        app.Wait(0.35);
        app.Click(button);
    }
}
