namespace Orvane.Platform.Sdks;

/// <summary>The kinds of ad that a network serves.</summary>
public enum AdKind { Banner, Interstitial, Rewarded, AppOpen, Native }

/// <summary>Where the direct network puts a banner or a rectangle.</summary>
public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center, Left }

/// <summary>Where the mediation network puts its banner.</summary>
public enum BannerAnchor { TopCenter, BottomCenter, TopLeft, TopRight, BottomLeft, BottomRight, Centered }

/// <summary>What goes with one load.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras);

/// <summary>What the direct network paid, in millionths of a currency.</summary>
public sealed record AdValue(long Micros, string Currency);

/// <summary>What the mediation network paid, in dollars, and who served the ad.</summary>
public sealed record AdInfo(string Unit, string Network, double Revenue);
