/*
 * Builds the tappable things of a place, the story popup that they share, and the data that the
 * popup reads. A tap runs from the thing's selector to the presenter, which was given a loader for
 * the data and a view for the popup, picture and sound. Popup creates that presenter and Scenery
 * needs it, so Popup is called first. Table and Data register the config and its entries as
 * assets, tied together by the ids from IdOf.
 */
using Sprindle.LearningPath.Environment;
using Sprindle.Scenes.Assets;
using Sprindle.Toolkit.Ambience;
using Sprindle.Toolkit.Audio.Observable;

namespace Sprindle.Scenes.LearningPath;

/// <summary>
/// The things of a place that answer a tap with something true about themselves, and the popup they tell it in.
/// </summary>
public static class Things
{
    /// <summary>
    /// Used both to register the table and to load it, so the two cannot drift apart.
    /// </summary>
    private const string ConfigName = "Location Environment Object Data Config";
    private const float CardSize = 300;

    public static IEnumerable<Thing> All => Places.All.SelectMany(place => place.Things);

    public static Node Scenery(Place place, EnvironmentObjectPresenter presenter) =>
        new Node("Things").With(place.Things.Select(thing => Tappable(place, thing, presenter)));

    public static Node Popup(out PopupScaler popup, out EnvironmentObjectPresenter presenter)
    {
        var source = new AudioSource();
        var (sound, picture) = (new ObservableAudioSource(source), new Image());
        // Works out at (144, -126) from the centre of the bubble, its lower right corner.
        var control = Kit.RoundButton(Glyph.Pause, Palette.Sky).Named("Listen").Having<Image>(out var sign)
            .At(CardSize / 2 - 6, 24 - CardSize / 2);
        // Shows pause while the sound is sounding and play otherwise; the same mediator answers
        // the button's click.
        var mediator = new AudioStateMediator(sound, sign, state => (state.IsSounding() ? Glyph.Pause : Glyph.Play).Sprite());
        var icon = Kit.Disc(250).With(new Node("Picture").Sized(190).With(picture, new Sway(5, 1.6f)));
        // At (250, 180), so a bubble of 300 begins 100 to the right of the card's origin and 30
        // above it. Bubble and contents share it and must move together.
        var centre = new Vector2(CardSize / 2 + 100, CardSize / 2 + 30);
        var inside = new Node("Inside") { icon, control.OnClick(mediator.Execute) }.At(centre);
        var background = LevelCard.Bubble(CardSize, CardSize).At(centre);
        var card = new Node("Card") { background, inside }.Scaled(0);

        popup = new(card);
        var position = new EnvironmentObjectPopupPosition(background, inside, icon, control);
        var view = new EnvironmentObjectView(popup, position, picture, sound);
        var loader = new EnvironmentObjectLoader(Config.Load<LocationEnvironmentObjectDataConfig>(ConfigName));
        presenter = new(loader, new Downloads.Connection(), view);
        return new("Story")
        {
            card, popup, source, sound, position, view, loader, mediator,
            new SoundPlayerPopupFacade(popup, sound),
            new PlayerPopupCloser(popup, sound, PlayerStateType.Complete),
        };
    }

    /// <summary>
    /// Leads from location to word to asset id. A word may occur only once in a place, as
    /// ToDictionary throws on a second.
    /// </summary>
    [Asset(ConfigName)]
    private static LocationEnvironmentObjectDataConfig Table() => new(Places.All.ToDictionary(
        place => place.Location,
        place => new EnvironmentObjectDataConfig(place.Things.ToDictionary(
            thing => thing.Word, IEnvironmentObjectDataAsset (thing) => new EnvironmentObjectDataAssetConfig(IdOf(thing))))));

    /// <summary>
    /// The lambda delays the text, clip and picture until the asset is made. Needs names the voice
    /// recording of the same term.
    /// </summary>
    [Asset]
    private static IEnumerable<Asset> Data() => All.Select(thing => new Asset(IdOf(thing), () => new EnvironmentObjectData(
        thing.Word, Localization.Text(thing.Term), Localization.Clip(thing.Term), Words.Get(thing.Word).Picture))
    {
        Needs = [$"voice/{thing.Term}"],
    });

    private static string IdOf(Thing thing) => $"Thing {thing.Word}";

    private static Node Tappable(Place place, Thing thing, EnvironmentObjectPresenter presenter)
    {
        var selector = new EnvironmentObjectSelector(new(place.Location, thing.Word), presenter);
        var node = new Node(thing.Word).Sized(thing.Extent).At(thing.Position);
        // Things in the air bob; the others add null, which means no component.
        var isAloft = thing.Stance is Stance.Floats or Stance.Hangs;
        return node.Pressable(SoundType.Tap, Body(thing))
            .With(selector, isAloft ? new Bob(12, 3.6f) { Step = 1 } : null).OnClick(selector.Select);
    }

    /// <summary>
    /// Shadow, glow and thread are yielded before the picture, so that they lie behind it. A
    /// painted thing gets no picture, only a sparkle up and right of its middle: at (60, 30) for an
    /// extent of 200 by 100.
    /// </summary>
    private static IEnumerable<Node> Body(Thing thing)
    {
        if (thing.Stance == Stance.Stands)
            yield return Kit.Shadow(thing.Size * 0.85f).At(0, -thing.Size * 0.44f);
        if (thing.Stance == Stance.Hangs)
        {
            yield return new Node("Glow") { new Image("colouring/shine") { Color = Palette.Peach } }.Sized(thing.Size * 2.2f);
            yield return Kit.Patch(4, Canvas.Height / 2, Palette.Cream.WithAlpha(0.7f), 0).Pivoted(Anchor.Bottom).At(0, 20);
        }

        if (thing.Stance == Stance.Painted)
            yield return Kit.Picture("places/ambient/sparkle", 46).At(thing.Extent * 0.3f)
                .With(new Pulse(new(0.2f), 2.6f) { Step = 1 });
        else
            yield return Kit.Picture(Words.Get(thing.Word).Picture, thing.Size).Pivoted(Anchor.Bottom).Pinned(Anchor.Bottom)
                .With(new Sway(2.5f, 3.1f) { Step = 1 });
    }
}
