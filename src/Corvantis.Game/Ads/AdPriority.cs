using System.Globalization;
using Corvantis.Game.Platform;

namespace Corvantis.Game.Ads;

/// <summary>The order in which the networks are asked for one format of ad, and how far the present request has come in it.</summary>
public sealed class AdPriority
{
    private readonly List<AdNetwork> networks = [.. Enum.GetValues<AdNetwork>()];
    private int index;

    public IReadOnlyList<AdNetwork> Networks => networks;

    /// <summary>The network being asked.</summary>
    public AdNetwork Current { get; private set; } = AdNetwork.Ostrel;

    /// <summary>False once a list has been read that held no id at all, known or not.</summary>
    public bool NamedAny { get; private set; } = true;

    /// <summary>Takes a list such as "3#6#4" up to its first part that is no number, leaving out unknown networks.</summary>
    public void Read(string list)
    {
        networks.Clear();
        NamedAny = false;
        foreach (var part in list.Split('#'))
        {
            if (!int.TryParse(part, CultureInfo.InvariantCulture, out var id))
                break;
            NamedAny = true;
            if (Enum.IsDefined((AdNetwork)id))
                networks.Add((AdNetwork)id);
        }
        MoveTo(index);
    }

    public void Restart() => MoveTo(0);

    /// <summary>False at the last network.</summary>
    public bool MoveOn() => MoveTo(index + 1);

    private bool MoveTo(int position)
    {
        if (position >= networks.Count)
            return false;
        index = position;
        Current = networks[position];
        return true;
    }
}
