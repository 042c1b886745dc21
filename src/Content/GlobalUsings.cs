global using Wendlow.Games.Zentrova.Content;
global using DriveType = Wendlow.Games.Zentrova.Runtime.Transport.DriveType;
global using Wendlow.Games.Zentrova.Runtime.RampTrack;
