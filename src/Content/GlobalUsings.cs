global using Wendlow.Games.Zentrova.Content;
