# Day four: Nora comes home with her grandmother's album, the bedroom opens, and its photographs lead to a locked door.
day 4 "Nora's room"

quest 1 scenario 50 cost 3 "Open the bedroom" picture quest_album
  ui hideAll
  teleport Oliver 2_5
  & camera to 10 -3 time 1.5
  window open NewDay wait
  teleport Mia 1_11
  walk Mia 1_1
  & camera follow Mia time 1
  turn Mia 225
  say Mia right shy "Hello. I'm Nora. I used to live here, a long time ago."
  say Oliver left surprised "Rosa's granddaughter? Emily told us about you!"
  animate Mia single 0 6 nowait
  say Mia right happy "I brought Grandma's album. Every room of the house is in it."
  say Player "Then let's open the room past the kitchen. It's still asleep."
  close
  walk Mia 2_5
  & walk Oliver 2_6
  camera furniture 3/8 time 1
  walls 3 off
  blackout on time 0.4
  room open 3
  wait 0.5
  blackout off time 1
  bubble Mia "My room... it's smaller than I remember." time 3
  walk Mia 3_2
  & walk Oliver 3_1
  pay | counter | complete
  open 2
  memory Mia working room 1
  diary 1
  ui show
  mode free

quest 2 scenario 51 cost 3 "New paper for old walls" picture quest_wallpaper
  teleport Oliver 3_2
  & camera furniture 3/2 time 1
  teleport Mia 3_4
  say Mia right sad "The wallpaper had little blue boats. Now it has little brown stains."
  say Oliver left thinking "Boats again, or something new?"
  say Mia right happy "Something new. Grandma always said a room should grow up too."
  close
  renovate window 3/2
  pay | counter | complete
  open 3
  ui show
  mode free

quest 3 scenario 52 cost 3 "Let the sea breeze in" picture quest_window_bedroom
  teleport Oliver 3_4
  & camera furniture 3/5 time 1
  walk Oliver 3_5
  animate Oliver single 0 2
  say Oliver left worried "The window is painted shut. Someone really didn't like fresh air."
  say Player "Or seagulls."
  say Oliver left laughing "Especially seagulls."
  close
  renovate window 3/5
  pay | counter | complete
  open 4
  ui show
  mode free

quest 4 scenario 53 cost 3 "A rug for bare feet" picture quest_rug_bedroom
  teleport Oliver 3_2
  & camera furniture 3/1 time 1
  teleport Mia 3_4
  say Mia right thinking "There was a round rug here. I read a hundred books on it."
  say Oliver left happy "Then it should be soft enough for a hundred more."
  close
  renovate window 3/1
  pay | counter | complete
  open 5
  ui show
  mode free

quest 5 scenario 54 cost 3 "Nora's old bed" picture quest_bed
  teleport Oliver 3_2
  & camera furniture 3/3 time 1
  teleport Kate 3_4
  animate Kate single 0 4
  say Kate right angry "This bed frame is held together with string and optimism."
  say Mia right laughing "That was me. I was seven."
  say Kate right happy "Good knots, though. I'll keep one for luck."
  close
  renovate window 3/3
  pay | counter | complete
  open 6
  memory Kate working room 1
  ui show
  mode free

quest 6 scenario 55 cost 3 "A place for the night light" picture quest_nightstand
  teleport Oliver 3_2
  & camera furniture 3/4 time 1
  walk Oliver 3_3
  say Oliver left thinking "A nightstand with one drawer and no knob."
  say Player "How did anyone open it?"
  say Oliver left surprised "With a hairpin, it seems. There are six of them inside."
  close
  renovate window 3/4
  pay | counter | complete
  open 7
  ui show
  mode free

quest 7 scenario 56 cost 3 "The wardrobe's secret" picture quest_wardrobe
  teleport Oliver 3_2
  & camera furniture 3/6 time 1
  teleport Mia 3_3
  say Mia right thinking "I used to hide in this wardrobe. There's a loose board at the back."
  close
  animate Mia single 0 4
  black "Behind the board lay a second photograph." time 3
  say Mia right surprised "Grandma and me, on the day the apple tree was planted!"
  say Oliver left happy "Walter's apple tree? He'll want to see this."
  close
  renovate window 3/6
  pay | counter | complete
  open 8
  diary 2
  ui show
  mode free

quest 8 scenario 57 cost 3 "Grandmother's chest" picture quest_chest
  teleport Oliver 3_2
  & camera furniture 3/8 time 1
  teleport Willie 3_1
  walk Willie 3_4
  bubble Willie "I heard something about my tree." time 2.5
  say Willie right surprised "That's me, with the spade. I was the one who planted it, for Rosa."
  say Mia right happy "You never told anyone!"
  say Willie right sad "Nobody asked. Now, that chest won't lift its own lid. Let's see to it."
  close
  renovate window 3/8
  pay | counter | complete
  open 9
  memory Willie working room 1
  ui show
  mode free

quest 9 scenario 58 cost 3 "Rosa's mirror" picture quest_vanity
  teleport Oliver 3_2
  & camera furniture 3/7 time 1
  teleport Emily 3_1
  say Emily right thinking "Rosa sat at this mirror every morning. Hat first, then the world."
  say Mia right sad "The glass is cracked right across her reflection."
  say Emily right happy "Then it's time for a new one. She'd say so herself."
  close
  renovate window 3/7
  pay | counter | complete
  teleport Emily 1_0                         # back home, with the gossip
  open 10
  ui show
  mode free

quest 10 scenario 59 cost 3 "A photograph on the wall" picture quest_picture_bedroom
  teleport Oliver 3_2
  & camera furniture 3/9 time 1
  teleport Mia 3_4
  turn Mia 90 speed 120
  say Mia right happy "This frame held my favourite photograph. May I put it back?"
  say Player "It belongs there."
  close
  renovate window 3/9
  pay | counter | complete
  open 11
  ui show
  mode free

quest 11 scenario 60 cost 4 "A light for reading" picture quest_light
  teleport Oliver 3_4
  & camera furniture 3/10 time 1
  say Oliver left worried "The ceiling light hums a tune. Always the same four notes."
  say Player "Is it... a lullaby?"
  say Oliver left laughing "Then it can hum it from a new shade."
  close
  renovate window 3/10
  pay | counter | complete
  open 12
  ui show
  mode free

quest 12 scenario 61 cost 4 "The locked door" picture quest_door
  ui hideAll
  teleport Oliver 3_4
  & teleport Mia 3_6
  & camera to 14 -7 time 1.5
  animate Mia single 0 6 nowait
  say Mia right thinking "The last photograph in the album is of a room I don't remember."
  say Oliver left curious "Glass doors, a globe, a map... that must be the study next door."
  say Mia right worried "Grandma kept it locked. She said the key was 'where the house keeps its heart'."
  say Player "Then tomorrow, we look for the heart of the house."
  close
  bubble Mia "Goodnight, room. Welcome back." time 2.5
  give 2 lives
  pay | counter | complete
  diary 3
  checkday
  ui show
  mode free

diary
  note 1 "Nora came home with Rosa's album. She knew every creak of the floor before she stepped on it."
  note 2 "A second photograph, behind the wardrobe: Rosa and little Nora planting the apple tree."
  note 3 "The album's last page shows a room behind a locked door. The house keeps its heart somewhere."
