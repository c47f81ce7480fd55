using System.Net;
using System.Net.Http;

namespace DorOdod.Tests.Sdk;

public class WebCacheTests
{
    const string Address = "http://pictures.test/a.png";

    [Theory]
    [InlineData("a.png", @"png/1211031116\.png"), InlineData("abc", @"abc/1099313834\.abc")]
    [InlineData("http://x/a.png?v=3", @"png/-?\d+\.png"), InlineData("http://x.y/etc/passwd", @"bin/-?\d+\.bin")]
    public void ACacheFileIsNamedByHashAndAPlainSuffix(string url, string file) =>
        Scenario.Bare(_ => Assert.Matches($"^{file}$", Path.GetRelativePath(PathTools.persistentPath, PathTools.GetSavePath(url))));

    [Fact]
    public void APictureIsDownloadedOnceForAllWhoWaitAndForLaterRuns() => Scenario.Run(
        new Setup { Boots = false },
        game =>
        {
            var server = PictureServer.Start();
            var (first, second, refilled, finished) = (NewPicture(), NewPicture(), NewPicture(), "");
            LoadUtils.SetImage(Address, first, finish: () => finished += "first");
            LoadUtils.SetImage(Address, second, finish: () => finished += "second ");
            LoadUtils.SetImage(Address, refilled);
            LoadUtils.SetImage("UI/Icon/gem.png", refilled);
            game.Wait(0.1f);
            Assert.Equal((1, "second first"), (server.Requests, finished));
            Assert.Equal([Address, Address, "UI/Icon/gem"], new[] { first, second, refilled }.Select(picture => picture.Sprite?.Name));
        },
        game =>
        {
            Assert.NotNull(Fetch(game));
            Assert.Empty(game.Network.Requests);
        });

    [Fact]
    public void WhatDoesNotDecodeIsNotKept() => Scenario.Bare(game =>
    {
        File.WriteAllText(PathTools.GetSavePath(Address), "half a picture");
        game.Network.Fail("a.png", Fault.Rubbish);
        Assert.Null(Fetch(game));
        Assert.False(WebUtils.Instance.isExists(Address));
        PictureServer.Start();
        Assert.NotNull(Fetch(game));
    });

    static Picture NewPicture() => Scene.Root.Add(Slot(10, 10)).Need<Picture>();

    static Sprite? Fetch(TestGame game)
    {
        var (picture, finished) = (NewPicture(), false);
        LoadUtils.SetImage(Address, picture, finish: () => finished = true);
        game.WaitUntil(() => finished);
        return picture.Sprite;
    }

    sealed class PictureServer(byte[] png) : HttpMessageHandler
    {
        public int Requests { get; private set; }

        public static PictureServer Start() => (PictureServer)(Http.Handler = new PictureServer(Screen.Capture(8, 8)));

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, System.Threading.CancellationToken cancel)
        {
            Requests++;
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(png) });
        }
    }
}
