// The namespaces of the rules. Projects built on them link this file.
global using Crema.Actors;
global using Crema.Core;
global using Crema.Foundation;
global using Crema.Platform;
global using Crema.Stations;
global using Crema.UI;
global using Crema.Zones;
global using Kestrel.OnBoarding;
global using Kestrel.UI;
global using Marlowe.Shop.UI;
global using Module.Ads;
global using Module.Core;
global using Module.IAP_v2;
global using Module.Localize;
global using Module.Statics;
global using Module.UI;
global using Module.UIv2;
global using Module.Util;
global using Module.Util.STM;
global using Oriel;
global using Tamsin.Game.UI;
// A table row has the same name; nearly everyone means the cafe's asset.
global using PlayerUpgradeData = Crema.Foundation.PlayerUpgradeData;
