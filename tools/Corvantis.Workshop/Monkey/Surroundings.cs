using System.Text;
using Corvantis.Game.Platform;
using Corvantis.Game.Shell;

namespace Corvantis.Workshop.Monkey;

/// <summary>Upsets the world around the game: its services fail and recover, and its clock jumps.</summary>
internal sealed class Surroundings(HeadlessPlatform platform, Random chance)
{
    private static readonly string?[] AdReplies = [null, null, "3#6#4", "4#3~1", "6~1", "6#4~2", "4", "9#3~7", "", "~", "<html>"];

    /// <summary>Every service takes a new mood. One time in three they all work.</summary>
    public void ChangeServices()
    {
        var troubled = !chance.OneIn(3);
        platform.Device.IsInternetReachable = !Fails();
        platform.GameServices.RefusesSignIn = Fails();
        platform.GameServices.IsSignedIn &= !Fails();
        platform.Notifications.Blocked = Fails();
        (platform.Mail.Hangs, platform.Mail.Error) = (Fails(), Fails() ? "refused" : null);
        (platform.Cloud.Hangs, platform.Cloud.FailsToOpen, platform.Cloud.FailsToRead) = (Fails(), Fails(), Fails());

        var server = platform.AdServer;
        server.Hangs = Fails();
        (server.BannerReply, server.InterstitialReply, server.RewardReply) = (chance.Pick(AdReplies), chance.Pick(AdReplies), chance.Pick(AdReplies));
        foreach (var network in Enum.GetValues<AdNetwork>())
            platform.AdFaults[network] = troubled ? chance.Pick(Enum.GetValues<AdSupply>()) : AdSupply.Available;

        bool Fails() => troubled && chance.OneIn(4);
    }

    /// <summary>Another computer has written to the cloud slot, and not always all of it or rightly.</summary>
    public void ChangeCloudCopy()
    {
        var bytes = Encoding.ASCII.GetBytes(SaveFile.Write(RandomSaves.Make(chance, platform.Clock.Now)));
        if (chance.OneIn(4))
            bytes[chance.Next(bytes.Length)] ^= (byte)(1 << chance.Next(8));
        platform.Cloud.Unmerged = chance.OneIn(4) ? platform.Cloud.Data : null;
        platform.Cloud.Data = chance.OneIn(4) ? bytes[..chance.Next(bytes.Length)] : bytes;
    }

    /// <summary>Forwards or backwards, now and then into another time zone.</summary>
    public void JumpClock()
    {
        platform.Clock.Now += SomeTime() * chance.Pick(1, -1);
        if (chance.OneIn(4))
            platform.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("elsewhere", TimeSpan.FromHours(chance.Next(-12, 15)), null, null);
    }

    /// <summary>Seconds, minutes, about a day or years.</summary>
    public TimeSpan SomeTime() => chance.NextDouble() * chance.Pick(TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(15), TimeSpan.FromDays(2), TimeSpan.FromDays(2000));
}
