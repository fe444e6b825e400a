/*
 * Compares the comments that `VorbisComments` reads from voice clips with those NVorbis finds, and
 * checks that it throws `InvalidDataException` for damaged or foreign files.
 */
using NVorbis;

namespace Sprindle.Tests.Engine.Audio;

public sealed class VorbisCommentsTests
{
    /// <summary>
    /// The title is asked for in both cases, so that lookups must treat case as the decoder does.
    /// </summary>
    private static readonly string[] Names = ["TITLE", "WORDS", "PAGE", "PAGES", "title"];

    [Fact]
    public void Every_voice_clip_gives_the_comments_that_a_decoder_reads()
    {
        using var app = Player.Bare();
        var clips = Content.Entries.Where(entry => entry.Id.StartsWith("voice/", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(clips);
        // Makes sure that clips of several pages are among those compared.
        Assert.Contains(clips, clip => Clips.Get(clip.Id).Pages.Count > 1);
        foreach (var clip in clips)
        {
            using var file = Content.Open(clip.Id);
            var comments = VorbisComments.Read(file);
            using var decoder = new VorbisReader(Content.Open(clip.Id));
            // A name that a clip lacks must give an empty list from the decoder too.
            foreach (var name in Names)
                Assert.Equal(decoder.Tags.GetTagMulti(name), comments.GetValueOrDefault(name) ?? [], StringComparer.Ordinal);
        }
    }

    [Fact]
    public void A_file_cut_short_or_of_another_kind_is_refused_as_damaged()
    {
        using var app = Player.Bare();
        var whole = File.ReadAllBytes(Content.FileOf("voice/words/elephant"));
        var picture = Content.Entries.First(entry => entry.IsPicture).Id;
        foreach (var bytes in new[] { whole[..0], whole[..20], whole[..60], whole[..200], File.ReadAllBytes(Content.FileOf(picture)) })
            Assert.Throws<InvalidDataException>(() => VorbisComments.Read(new MemoryStream(bytes)));

        // The uncut bytes are readable, so it was the cutting that had them refused.
        Assert.NotEmpty(VorbisComments.Read(new MemoryStream(whole))["TITLE"]);
    }
}
