/*
 * Tests how pictures from the web are loaded, shared and kept on disk. LoadUtils.SetImage starts a
 * load, WebUtils tells whether an address is cached, and PathTools names the file. The nested
 * PictureServer takes the place of the static HTTP handler and counts requests, and GreyPng builds
 * pictures of a chosen size. Fetch ties these together by loading the one shared address and
 * waiting for the end.
 */
using System.Net;
using System.Net.Http;

namespace DorOdod.Tests.Sdk;

public class WebCacheTests
{
    const string Address = "http://pictures.test/a.png";

    // The hashes were worked out apart from this code, over the text's UTF-16 units.
    [Theory]
    [InlineData("a.png", "png/1211031116.png"), InlineData("abc", "abc/1099313834.abc")]
    [InlineData("http://x/a.png?v=3", "png/-1680205126.png"), InlineData("http://x/a.JPEG", "JPEG/-30946638.JPEG")]
    [InlineData("http://x/\u00fc\u4e2d.jpg", "jpg/-822774009.jpg"), InlineData("http://x/\ud83d\ude00.png", "png/132841323.png")]
    [InlineData("http://x.y/etc/passwd", "bin/-853781327.bin"), InlineData("https://x/a.b/..%2f..%2fevil", "bin/-1181730376.bin")]
    public void ACacheFileIsNamedByHashAndAPlainSuffix(string url, string file) =>
        Scenario.Bare(_ => Assert.Equal(file, Path.GetRelativePath(PathTools.persistentPath, PathTools.GetSavePath(url))));

    [Fact]
    public void APictureIsDownloadedOnceForAllWhoWaitAndForLaterRuns() => Scenario.Run(
        new Setup { Boots = false },
        game =>
        {
            var server = PictureServer.Start();
            var (first, second, refilled, finished) = (NewPicture(), NewPicture(), NewPicture(), "");
            LoadUtils.SetImage(Address, first, finish: () => finished += "first");
            // The second caller joins the download already under way, and its callback comes
            // before that of the first.
            LoadUtils.SetImage(Address, second, finish: () => finished += "second ");
            LoadUtils.SetImage(Address, refilled);
            // This picture gets a local image while its download is pending. The late arrival must
            // not overwrite the newer choice.
            LoadUtils.SetImage("UI/Icon/gem.png", refilled);
            game.Wait(0.1f);
            Assert.Equal((1, "second first"), (server.Requests, finished));
            Assert.Equal([Address, Address, "UI/Icon/gem"], new[] { first, second, refilled }.Select(picture => picture.Sprite?.Name));
            // No permission bit outside the owner's may be set on the root folder, the suffix
            // folder or the file. Windows has no such modes, so the check passes there.
            Assert.All((string[])[PathTools.persistentPath, Path.GetDirectoryName(PathTools.GetSavePath(Address))!, PathTools.GetSavePath(Address)],
                path => Assert.False(!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & ~OwnerOnly.FolderMode) != 0, $"{path} is open to others"));
        },
        game =>
        {
            // The second run finds the file that the first one saved, so the picture appears with
            // no request.
            Assert.NotNull(Fetch(game));
            Assert.Empty(game.Network.Requests);
        });

    [Fact]
    public void WhatDoesNotDecodeIsNotKept() => Scenario.Bare(game =>
    {
        // The cache holds a broken file and the network also answers with rubbish, so neither
        // source may leave anything behind. Once the server works, the same address must load,
        // which shows that the failure is not remembered.
        File.WriteAllText(PathTools.GetSavePath(Address), "half a picture");
        game.Network.Fail("a.png", Fault.Rubbish);
        Assert.Null(Fetch(game));
        Assert.False(WebUtils.Instance.isExists(Address));
        PictureServer.Start();
        Assert.NotNull(Fetch(game));
    });

    /// <summary>
    /// A side of 4100 means 16,810,000 pixels, although the compressed file is tiny. The limit must
    /// therefore look at the decoded size and not at the number of bytes received.
    /// </summary>
    [Theory, InlineData(64, true), InlineData(4100, false)]
    public void APictureThatWouldTakeTooMuchMemoryIsRefused(int side, bool kept) => Scenario.Bare(game =>
    {
        Http.Handler = new PictureServer(GreyPng(side));
        Assert.Equal(kept, Fetch(game) != null);
        Assert.Equal(kept, WebUtils.Instance.isExists(Address));
    });

    static Picture NewPicture() => Scene.Root.Add(Slot(10, 10)).Need<Picture>();

    /// <summary>
    /// Returns null when the load fails, which works because the finish callback is called in that
    /// case as well.
    /// </summary>
    static Sprite? Fetch(TestGame game)
    {
        var (picture, finished) = (NewPicture(), false);
        LoadUtils.SetImage(Address, picture, finish: () => finished = true);
        game.WaitUntil(() => finished);
        return picture.Sprite;
    }

    /// <summary>A black square, one bit a pixel, which stays small however large it claims to be.</summary>
    static byte[] GreyPng(int side)
    {
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, side);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), side);
        // One bit per sample. The bytes left at 0 select greyscale, the standard compression and
        // filter methods, and no interlacing.
        header[8] = 1;
        Chunk("IHDR", header);
        using (var rows = new MemoryStream())
        {
            // The compressor must be closed before the rows are read, or the end of its stream
            // would be missing; leaveOpen keeps the memory stream usable afterwards. Each row is
            // one filter byte plus its pixels rounded up to whole bytes, so a side of 64 gives (8
            // + 1) * 64 = 576 zeros.
            using (var zlib = new System.IO.Compression.ZLibStream(rows, System.IO.Compression.CompressionLevel.Fastest, leaveOpen: true))
                zlib.Write(new byte[((side + 7) / 8 + 1) * side]);
            Chunk("IDAT", rows.ToArray());
        }
        Chunk("IEND", []);
        return png.ToArray();

        void Chunk(string type, byte[] data)
        {
            byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
            // This is the CRC-32 that PNG asks for: it starts with all bits set, takes eight
            // shifts per byte and is inverted at the end. It covers the type and the data but not
            // the length.
            var crc = ~typed.Aggregate(~0u, (sum, b) => Enumerable.Range(0, 8)
                .Aggregate(sum ^ b, (c, _) => (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1));
            Span<byte> number = stackalloc byte[4];
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
            png.Write(number);
            png.Write(typed);
            System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(number, crc);
            png.Write(number);
        }
    }

    sealed class PictureServer(byte[] png) : HttpMessageHandler
    {
        public int Requests { get; private set; }

        public static PictureServer Start() => (PictureServer)(Http.Handler = new PictureServer(Screen.Capture(8, 8)));

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, System.Threading.CancellationToken cancel)
        {
            Requests++;
            // Each reply gets its own content object, since a response's content is disposed with
            // it.
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(png) });
        }
    }
}
