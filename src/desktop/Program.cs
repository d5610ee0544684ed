using Quayside.Content;
using Quayside.Desktop;

return GameHost.Run(Game.Launch);
