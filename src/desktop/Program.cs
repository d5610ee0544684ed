using Quayside.Content;
using Quayside.Desktop;

Game.Prepare();
return GameHost.Run(Game.Launch);
