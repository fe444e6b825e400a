/*
 * Checks the read-aloud books: word timings against the text shown, highlighting, page turning,
 * and the layout of the pictures. Narrow tests send PlayPageSyncSignal with a page and a word
 * index to a small scene made by Reading, and listen for the signals that come back. Wider ones
 * play a real book, where FlipBook turns the papers and PageAudioTextSync reads the spread that
 * lies open. Those wait until the book is interactable before they touch it.
 */
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.WordsPuzzles.Book;
using Sprindle.Scenes.Games.WordsPuzzles.Book;

namespace Sprindle.Tests.Games.WordsPuzzles;

public sealed class BookTests
{
    public static TheoryData<string> ReadAloud => [.. ReadAloudClips()];

    [Theory, MemberData(nameof(ReadAloud))]
    public void Each_page_shows_as_many_words_as_the_voice_says_on_it(string clip)
    {
        // A canvas and one label are enough, since only the label's splitting of text into words
        // is needed.
        using var app = Player.Showing(() => new("Scene") { new Canvas(), new Node("Page").Sized(600, 600).With(new Label()) });
        var label = app.Find<Label>();
        var narration = Narration.Of(Clips.Get(clip));
        var first = 0;
        foreach (var (page, text) in narration.Pages.Index())
        {
            label.Text = text;
            // Word indexes run through the whole clip and LastWord is included: a page that starts
            // at word 3 and ends at word 7 holds 7 - 3 + 1 = 5 words.
            var last = Clips.Get(clip).Pages[page].LastWord;
            Assert.True(label.Words.Count == last - first + 1, $"{clip}, page {page + 1}: \"{text}\" has {label.Words.Count} "
                + $"words as shown and {last - first + 1} as said");
            first = last + 1;
        }

        // After the final page, first is one past its last word, so it equals the number of
        // timings only if no timed word is left over.
        Assert.Equal(narration.Timings.Count, first);
    }

    [Fact]
    public void Only_the_page_that_holds_the_last_word_ends_the_text_even_when_that_page_is_one_word()
    {
        // Two pages: three words, then one.
        using var app = Reading([(0.1f, 0.5f), (0.6f, 1), (1.1f, 1.5f)], [(1.6f, 2)], out var sync);
        var (ended, read) = (0, new List<int>());
        Signals.Get<GameCompleteSignal>().AddListener(() => ended++);
        Signals.Get<PageSyncCompleteSignal>().AddListener(read.Add);

        Signals.Get<PlayPageSyncSignal>().Dispatch(0, 0);
        // Long enough for both pages' timings, the last of which ends at 2 seconds, so reading on
        // past the first page would be noticed.
        app.Wait(2.5);
        Assert.Equal((0, false), (ended, sync.IsPlaying));
        Assert.Equal([0], read);

        Signals.Get<PlayPageSyncSignal>().Dispatch(1, 0);
        app.Wait(2.5);
        Assert.Equal(1, ended);
        // The final page reports the end of the text instead of a page completion, so the list
        // still holds only page 0.
        Assert.Equal([0], read);
    }

    [Fact]
    public void A_tapped_word_reads_its_page_again_from_there_lit_up_once_and_the_text_comes_back_plain()
    {
        using var app = Reading([(0.1f, 0.5f), (0.6f, 1), (1.1f, 1.5f)], [(1.6f, 2)], out var sync);
        var label = sync.Texts[0];
        // Taken before reading starts, because highlighting puts tags into the text and the word's
        // character positions fit the plain text only.
        var (plain, third) = (label.Text, label.Words[2]);
        Signals.Get<PlayPageSyncSignal>().Dispatch(0, 0);
        // At 0.3 seconds the first word, timed from 0.1 to 0.5, is lit, so the tag stands at the
        // very start.
        app.Wait(0.3);
        Assert.StartsWith("<size=", label.Text, StringComparison.Ordinal);

        Signals.Get<PlayPageSyncSignal>().Dispatch(0, 2);
        app.Wait(0.2);
        // Splitting gives one part more than there are tags. Exactly one tag means the first
        // word's highlight was removed when the reading jumped.
        Assert.Equal(1, label.Text.Split("<size=").Length - 1);
        // Last is the index of the word's final character, and a range leaves out its end, hence
        // the + 1.
        Assert.Contains($"<#FF6B6B>{plain[third.First..(third.Last + 1)]}</color>", label.Text, StringComparison.Ordinal);

        app.Wait(1);
        Assert.Equal((plain, false), (label.Text, sync.IsPlaying));
    }

    [Fact]
    public void With_play_pressed_a_book_reads_and_turns_itself_to_the_end_then_shuts_and_ends()
    {
        using var app = Player.InGame("Tumlo's Ball");
        var book = app.Find<FlipBook>();
        app.WaitUntil(() => book.IsInteractable, seconds: 5);
        app.Click("Play");
        app.WaitUntil(() => app.GameHasEnded, seconds: 60);

        // CurrentPaper counts the papers turned, the cover included, so the full count means the
        // book is shut at its back.
        Assert.Equal(book.Papers.Count, book.CurrentPaper);
        Assert.Contains("voice/books/ball", app.Heard);
        Assert.False(app.Find("Play").Get<Button>().IsInteractable);
    }

    [Fact]
    public void A_turn_under_way_as_the_text_ends_is_waited_for_and_the_book_still_shuts()
    {
        using var app = Player.InGame("Hello, Sea!");
        var book = app.Find<FlipBook>();
        app.WaitUntil(() => book.IsInteractable, seconds: 5);
        book.FlipRightPage();
        // One step puts the turn under way, so the completion signal arrives in the middle of it.
        app.Step();
        Signals.Get<GameCompleteSignal>().Dispatch();
        app.WaitUntil(() => app.GameHasEnded, seconds: 15);

        Assert.Equal(book.Papers.Count, book.CurrentPaper);
    }

    /// <summary>So that its pictures are decoded behind the curtain with the scene's; a headless run decodes none.</summary>
    [Fact]
    public void A_book_stands_in_its_scene_once_already_when_the_scene_arrives()
    {
        // Minus one stands for a listener that never ran, which would otherwise look like a scene
        // without a book.
        var books = -1;
        // The listener goes in through arrange because the scene has already loaded by the time
        // InGame returns.
        using var app = Player.InGame("Hello, Sea!", arrange: app => Signals.Get<OnSceneLoadedSignal>().AddListener(scene =>
        {
            if (scene == SceneType.Book)
                books = app.Run.Stage.FindAll<FlipBook>(includeInactive: true).Count();
        }));

        Assert.Equal(1, books);
        var book = app.Find<FlipBook>();
        app.WaitUntil(() => book.IsInteractable, seconds: 5);
        // Counted again once the book can be used, to show that starting the game does not build a
        // second one.
        Assert.Single(app.Run.Stage.FindAll<FlipBook>(includeInactive: true));
    }

    [Fact]
    public void A_page_dragged_back_shows_the_spread_before_and_reads_it_from_its_start()
    {
        using var app = Player.InGame("Hello, Sea!");
        var book = app.Find<FlipBook>();
        var sync = app.Find<PageAudioTextSync>();
        app.WaitUntil(() => book.IsInteractable, seconds: 5);
        // Points 500 to either side of the book's middle, in its own coordinates, lie on the right
        // and left pages.
        var (right, left) = (book.Node.ToWorld(new(500, 0)), book.Node.ToWorld(new(-500, 0)));
        app.Drag(right, left);
        app.WaitUntil(() => !book.IsTurning, seconds: 2);
        // The cover counts as a paper but carries no text to read: one paper turned shows page 0,
        // two show page 1.
        Assert.Equal((2, 1), (book.CurrentPaper, sync.CurrentPage));

        app.Drag(left, right);
        app.WaitUntil(() => !book.IsTurning, seconds: 2);
        Assert.Equal((1, 0, true), (book.CurrentPaper, sync.CurrentPage, sync.IsPlaying));

        // The cover stays open.
        app.Drag(left, right);
        app.Wait(1);
        Assert.Equal(1, book.CurrentPaper);
    }

    [Fact]
    public void A_page_held_while_play_would_turn_it_leaves_the_book_in_hand_and_the_solver_finishes_it_from_there()
    {
        using var app = Player.InGame("Hello, Sea!");
        var (book, sync) = (app.Find<FlipBook>(), app.Find<PageAudioTextSync>());
        app.WaitUntil(() => book.IsInteractable, seconds: 5);
        var (right, middle, left) = (book.Node.ToWorld(new(500, 0)), book.Node.ToWorld(new(0, 0)), book.Node.ToWorld(new(-500, 0)));
        app.Drag(right, left);
        app.WaitUntil(() => !book.IsTurning, seconds: 2);

        // Play is on, and the spread is read to its end while a finger holds the next page half turned.
        app.Click("Play");
        app.Down(right);
        app.Move(middle, seconds: 0.3);
        // The reading ends while the page is held, which is the moment when play would turn it by
        // itself.
        app.WaitUntil(() => sync.IsPlaying == false, seconds: 30);
        app.Up();
        app.WaitUntil(() => !book.IsTurning, seconds: 2);
        app.Click("Pause");
        app.WaitUntil(() => sync.IsPlaying == false, seconds: 30);
        // Two papers were turned before the hold and the held one makes three. A fourth would mean
        // that the book had also turned by itself.
        Assert.Equal((3, true), (book.CurrentPaper, book.IsInteractable));

        app.Solve();
        Assert.Equal(book.Papers.Count, book.CurrentPaper);
    }

    [Fact]
    public void Every_picture_of_a_book_shows_only_its_backdrop_with_each_figure_wholly_inside_and_clear_of_the_others()
    {
        // Lists each page of each story, and each front picture twice, because the cover and the
        // end page show it through windows of different kinds. The name is there for the fault
        // messages.
        var pictures = StoryBooks.All.SelectMany(story => story.Pages.Select((picture, index) => (
            Name: $"{story.Id}, page {index + 1}", Picture: picture, Window: BookTemplate.PictureWindow)).Concat([
            (Name: $"{story.Id}, cover", Picture: story.Front, Window: BookTemplate.CoverWindow),
            (Name: $"{story.Id}, end page", Picture: story.Front, Window: BookTemplate.EndPageWindow)])).ToArray();
        using var app = Player.Showing(() => new Node("Scene") { new Canvas() }.With(
            pictures.Select((shown, index) => shown.Picture.Build(shown.Window).Named($"Picture {index}"))));
        app.Step();

        // Faults are gathered instead of asserted one by one, so a single run reports them all.
        var faults = new List<string>();
        foreach (var (index, shown) in pictures.Index())
        {
            var picture = app.Find($"Picture {index}");
            // The frame must cover the whole window, with half a unit of tolerance for rounding.
            if (!picture.FindNode("Frame")!.WorldRect.Grown(0.5f).Contains(picture.WorldRect))
                faults.Add($"{shown.Name}: the window looks past the backdrop's side");
            // The frame's first child is skipped so that the rest line up with Drawn. Entries with
            // a slash in What are left out of both checks below.
            var figures = shown.Picture.Drawn.Zip(picture.FindNode("Frame")!.Children.Skip(1))
                .Where(pair => !pair.First.What.Contains('/')).Select(pair => (pair.First.What, Rect: pair.Second.WorldRect)).ToArray();
            faults.AddRange(figures.Where(figure => !picture.WorldRect.Contains(figure.Rect))
                .Select(figure => $"{shown.Name}: {figure.What} is cut by the edge"));
            // Each figure is compared only with those after it, so of three figures the pairs are
            // 0-1, 0-2 and 1-2, and none meets itself.
            faults.AddRange(figures.SelectMany((figure, at) => figures.Skip(at + 1).Where(other => other.Rect.Overlaps(figure.Rect))
                .Select(other => $"{shown.Name}: {figure.What} stands over {other.What}")));
        }

        Assert.True(faults is [], string.Join("\n", faults));
    }

    /// <summary>
    /// Sets up a two-page text with timings chosen by the test. The labels are fixed at three words
    /// and one, so the caller must pass three timings and one. The caller also has to dispose the
    /// returned player.
    /// </summary>
    private static Player Reading((float, float)[] first, (float, float)[] second, out PageAudioTextSync sync)
    {
        // Both pages go into one run of timings, with the flag set on the last word of each: three
        // words and one give false, false, true, true.
        WordTiming[] timings =
        [
            .. first.Select((time, index) => new WordTiming(time.Item1, time.Item2, index == first.Length - 1)),
            .. second.Select((time, index) => new WordTiming(time.Item1, time.Item2, index == second.Length - 1)),
        ];
        Label[] labels = [new("Hello, little fish!"), new("Goodbye!")];
        var app = Player.Showing(() => new("Scene")
        {
            new Canvas(),
            new Node("Page 1").Sized(900, 200).With(labels[0]), new Node("Page 2").Sized(900, 200).At(0, -300).With(labels[1]),
            new Node("Reading") { new AudioSource().As(out var sound), new PageAudioTextSync(sound, new(Clips.Get("voice/books/sea"), timings, ["Hello, little fish!", "Goodbye!"]), labels)
                {
                    HighlightColor = Color.Hex(0xFF6B6B),
                },
            },
        });
        sync = app.Find<PageAudioTextSync>();
        return app;
    }

    /// <summary>
    /// The ids are copied into a list before returning, because the player is disposed at that
    /// point and a lazy query would run only afterwards.
    /// </summary>
    private static IEnumerable<string> ReadAloudClips()
    {
        using var app = Player.Showing(() => new("Scene"));
        return [.. Content.Entries.Select(entry => entry.Id)
            .Where(id => id.StartsWith("voice/books/", StringComparison.Ordinal) || id.StartsWith("voice/rhymes/", StringComparison.Ordinal))];
    }
}
