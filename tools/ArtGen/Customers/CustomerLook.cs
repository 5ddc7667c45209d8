using ArtGen.Appliances;
using ArtGen.Core;

namespace ArtGen.Customers;

/// <summary>One customer's build and colours.</summary>
public sealed record CustomerLook(
    Ramp Skin,
    Hair Hair,
    Ramp HairColour,
    Ramp Top,
    Ramp Bottom,
    Rgba Shoes,
    int LegLength,
    int TorsoLength,
    bool Dress = false,
    bool Mustache = false,
    bool Beard = false,
    bool Glasses = false,
    Ramp? Accent = null);
